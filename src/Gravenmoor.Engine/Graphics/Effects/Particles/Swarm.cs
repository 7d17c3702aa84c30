namespace Gravenmoor.Engine.Graphics;

/// <summary>The particles of one emitter in one effect. A newborn takes the place of the oldest.</summary>
internal sealed class Swarm(Emitter emitter)
{
    /// <summary>Steps of this angle fill a circle evenly, however many are taken; chance would leave clumps.</summary>
    private const float GoldenAngle = 137.508f;

    private readonly Particle[] ring = new Particle[emitter.Capacity];
    private float bearing;
    private int next;
    private int count;
    private bool hasBurst;
    private double began;
    private long streamed;

    public Emitter Emitter => emitter;

    /// <summary>Whether it has more to give.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>When the last of those born so far will be gone.</summary>
    public double LastDeath { get; private set; }

    public int Count => count;

    /// <summary>From the oldest to the newest; some may be dead.</summary>
    public ref readonly Particle this[int index] => ref ring[(next - count + index + ring.Length) % ring.Length];

    /// <param name="warm">Starts a stream as though it had run for a while.</param>
    public void Start(double now, bool warm)
    {
        began = now + emitter.Delay - (warm && emitter.Rate > 0 ? emitter.Life.Y : 0);
        (IsEmitting, hasBurst, streamed) = (true, false, 0);
    }

    public void Stop()
    {
        IsEmitting = false;
        if (emitter.Steady)
        {
            Clear();
        }
    }

    public void Clear()
    {
        (count, LastDeath) = (0, 0);
        hasBurst &= !emitter.Steady;
    }

    /// <summary>Gives what is due in a frame, spread along the way that the effect has come during it.</summary>
    public void Emit(double now, float delta, Vector3 cameFrom, in Anchor anchor, Dice dice)
    {
        if (!IsEmitting || now < began)
        {
            return;
        }

        for (var due = hasBurst ? 0 : emitter.Steady ? 1 : emitter.Burst; due > 0; due--)
        {
            Add(dice, anchor, began);
        }

        hasBurst = true;
        while (streamed < emitter.Rate * Math.Min(now - began, emitter.Lasts))
        {
            var born = began + streamed++ / (double)emitter.Rate;
            var back = delta > 0 ? (float)Math.Min((now - born) / delta, 1) : 0;
            var place = Vector3.Lerp(anchor.Position, cameFrom, back);
            Add(dice, anchor with { Position = place }, born);
        }

        IsEmitting = emitter.Steady || (emitter.Rate > 0 && now - began < emitter.Lasts);
    }

    private void Add(Dice dice, in Anchor anchor, double born)
    {
        bearing = (bearing + GoldenAngle) % 360;
        var particle = new Particle(emitter, dice, anchor, born, bearing);
        ring[next] = particle;
        next = (next + 1) % ring.Length;
        count = Math.Min(count + 1, ring.Length);
        LastDeath = Math.Max(LastDeath, particle.Born + particle.Life);
    }
}
