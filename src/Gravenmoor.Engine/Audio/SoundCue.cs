namespace Gravenmoor.Engine.Audio;

/// <summary>Gives a template its sound: plays an effect each time the object is switched on.</summary>
public sealed class SoundCue : Component
{
    private float wait;

    public required SoundRecipe Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>False for interface objects, which have no place in the world.</summary>
    public bool Placed { get; set; } = true;

    /// <summary>Seconds of game time from being switched on to the sound.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds of game time between repeats while the object stays on; 0 plays once.</summary>
    public float Every { get; set; }

    protected override void OnSwitchedOn() => wait = Delay;

    // A pooled object is often switched on first and placed afterwards, so the sound waits for the frame's end.
    protected override void OnAfterFrame()
    {
        wait -= World.Clock.Delta;
        if (wait <= 0)
        {
            wait = Every > 0 ? Every : float.PositiveInfinity;
            Play();
        }
    }

    private void Play()
    {
        if (Placed)
        {
            World.Audio.PlayAt(Clip, Owner.Position, Volume);
        }
        else
        {
            World.Audio.Play(Clip, Volume);
        }
    }
}
