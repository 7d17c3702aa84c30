using Gravenmoor.Engine.Audio.Synthesis;

namespace Gravenmoor.Engine.Audio.Mixing;

/// <summary>One sound on its way through the mixer. Voices are reused.</summary>
internal sealed class Voice
{
    /// <summary>The share of a change of volume that one frame makes up: quick, but too slow to click.</summary>
    private const float Smoothing = 0.004f;

    private const float Silence = 0.001f;

    /// <summary>An effect that had to wait longer than this for its frames no longer fits what is seen.</summary>
    private const int LongestWait = Samples.Rate / 4;

    private Lazy<Recording>? recording;
    private int stops;
    private double position;
    private float gain;

    public SoundRequest Request { get; private set; }

    /// <summary>Frames since its start.</summary>
    public long Age { get; private set; }

    public bool IsFree => recording is null;

    /// <summary>It is fading out, and will be free in a moment.</summary>
    public bool IsEnding { get => field || Request.Channel.Stops != stops; private set; }

    private float WantedGain =>
        IsEnding || Request.Channel.Muted || Request.Channel.Paused ? 0 : Request.Volume * Request.Channel.Volume;

    public void Start(SoundRequest request, Lazy<Recording> frames)
    {
        (Request, recording, stops) = (request, frames, request.Channel.Stops);
        (position, Age, IsEnding) = (0, 0, false);

        // Music fades in, as the tail of its loop lies over its first frames.
        gain = request.Clip.Music ? 0 : WantedGain;
    }

    public void End() => IsEnding = true;

    public void AddTo(Span<Vector2> block)
    {
        Age += block.Length;
        if (recording is { IsValueCreated: true })
        {
            Play(recording.Value, block);
        }
        else if (IsEnding || (!Request.Loop && Age > LongestWait))
        {
            recording = null;
        }
    }

    private void Play(Recording frames, Span<Vector2> block)
    {
        var (wanted, ending, paused) = (WantedGain, IsEnding, Request.Channel.Paused);
        var (sides, pitch, loop) = (Samples.Panned(Request.Pan), Request.Pitch, Request.Loop);
        foreach (ref var mixed in block)
        {
            if (position >= frames.Length && loop)
            {
                position %= frames.Length;
            }

            if (!(position < frames.Length) || (ending && gain < Silence))
            {
                recording = null;
                return;
            }

            if (paused && gain < Silence)
            {
                return;
            }

            var index = (int)position;
            var next = frames[index + 1 < frames.Length ? index + 1 : 0];
            gain = Samples.Flushed(gain + ((wanted - gain) * Smoothing));
            mixed += Vector2.Lerp(frames[index], next, (float)(position - index)) * sides * gain;
            position += pitch;
        }
    }
}
