namespace Gravenmoor.Engine.Timing;

/// <summary>
/// Counts a world's fixed frames. Game time follows <see cref="Scale"/>; real time does not, so it runs on under a
/// popup that pauses play. Neither reads the machine's clock.
/// </summary>
public sealed class FrameClock
{
    /// <summary>Seconds of game time between two physics steps.</summary>
    public const float PhysicsStep = 0.02f;

    private double physicsOwed;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// How fast game time runs: 1 in play, 0 when paused. A change shows from the next frame. Every scene begins at 1.
    /// </summary>
    public float Scale { get; set; } = 1;

    /// <summary>While set, game time stands still whatever the scale: for what covers the game from outside.</summary>
    public bool Held { get; set; }

    /// <summary>This frame's length in game time.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the world began.</summary>
    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public long Frame { get; private set; }

    internal void Advance()
    {
        var length = 1.0 / TargetFrameRate;
        var scale = Held ? 0 : Scale;
        Frame++;
        RealDelta = (float)length;
        Delta = RealDelta * scale;
        RealTime += length;
        Time += length * scale;
        physicsOwed += length * scale;
    }

    internal bool TakePhysicsStep()
    {
        if (physicsOwed < PhysicsStep)
        {
            return false;
        }

        physicsOwed -= PhysicsStep;
        return true;
    }
}
