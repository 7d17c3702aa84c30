namespace Gravenmoor.Engine.Audio;

/// <summary>What a world asks to be heard. It makes no samples: a host with a sound device listens to it.</summary>
public sealed class Soundscape(World world)
{
    // Distances from the picture's centre, where 1 is its edge.
    private const float FullyHeardWithin = 1;
    private const float SilentBeyond = 1.8f;
    private const float PanAtEdge = 0.5f;

    private readonly Dictionary<string, int> timesPlayed = [];
    private readonly SoundChannel effects = new();

    public event Action<SoundRequest>? Requested;

    /// <summary>The player's switch for sounds played without a source; sources have their own.</summary>
    public Func<bool> EffectsAreOff { get; set; } = () => false;

    /// <summary>How often the sound at a resource path was asked for in this world.</summary>
    public int TimesPlayed(string path) => timesPlayed.GetValueOrDefault(path);

    public void Play(string path, float volume = 1, float pitch = 1) => Play(Load(path), volume, pitch);

    /// <summary>Plays an effect to its end, also across a change of scene.</summary>
    public void Play(SoundRecipe clip, float volume = 1, float pitch = 1) =>
        RequestEffect(new SoundRequest(clip, effects, volume, pitch));

    public void PlayAt(string path, Vector3 position, float volume = 1) => PlayAt(Load(path), position, volume);

    /// <summary>Plays an effect from its side of the picture, fading to nothing beyond the edge.</summary>
    public void PlayAt(SoundRecipe clip, Vector3 position, float volume = 1)
    {
        var spot = (world.Picture.View.ToViewport(position) * 2) - Vector3.One;
        var distance = MathF.Max(MathF.Abs(spot.X), MathF.Abs(spot.Y));
        var share = MathF.Min(1, (SilentBeyond - distance) / (SilentBeyond - FullyHeardWithin));
        if (share > 0 && spot.Z > 0)
        {
            RequestEffect(new SoundRequest(clip, effects, volume * share, Pan: spot.X * PanAtEdge));
        }
    }

    internal void Request(SoundRequest request)
    {
        timesPlayed[request.Clip.Path] = TimesPlayed(request.Clip.Path) + 1;
        Requested?.Invoke(request);
    }

    private void RequestEffect(SoundRequest request)
    {
        if (!EffectsAreOff())
        {
            Request(request);
        }
    }

    private SoundRecipe Load(string path) => world.Content.Load<SoundRecipe>(path);
}
