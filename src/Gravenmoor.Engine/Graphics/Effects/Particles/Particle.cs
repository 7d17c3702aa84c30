namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// What a particle was given at birth. Its place and look follow from that and its age, so it costs nothing while no
/// one draws it.
/// </summary>
internal readonly record struct Particle
{
    private const float LeastDrag = 0.01f;
    private const float WanderPace = 1.3f;

    /// <param name="bearing">Where on the emitter's rim it starts, in degrees.</param>
    public Particle(Emitter emitter, Dice dice, in Anchor anchor, double born, float bearing)
    {
        Anchor = anchor;
        Born = born;
        Life = Draw(emitter.Life);
        Size = Draw(emitter.Size);
        Turn = float.DegreesToRadians(Draw(emitter.Turn));
        Spin = float.DegreesToRadians(Draw(emitter.Spin));
        Quirk = dice.Fraction();
        Start = dice.InBall() * emitter.Area + (Vector3.UnitZ * emitter.Rim).Turned(bearing)
            + Vector3.UnitX * dice.Range(-emitter.Span, emitter.Span);
        Velocity = InCone(emitter, dice) * Draw(emitter.Speed) + Start.Direction() * Draw(emitter.Outward);

        float Draw(Vector2 range) => dice.Range(range.X, range.Y);
    }

    public Anchor Anchor { get; }

    public double Born { get; }

    public float Life { get; }

    public float Size { get; }

    public float Turn { get; }

    public float Spin { get; }

    /// <summary>A number from 0 to 1 that sets it apart from its fellows.</summary>
    public float Quirk { get; }

    private Vector3 Start { get; }

    private Vector3 Velocity { get; }

    /// <summary>Its place in the world at an age.</summary>
    public Vector3 PlaceAt(float age, Emitter emitter, in Anchor anchor)
    {
        // Seconds of flight at the first speed, and the distance fallen for each unit of gravity.
        var slowed = emitter.Drag > LeastDrag;
        var flown = slowed ? (1 - MathF.Exp(-emitter.Drag * age)) / emitter.Drag : age;
        var fallen = slowed ? (age - flown) / emitter.Drag : age * age / 2;

        var offset = Start + Velocity * flown;
        if (emitter.Swirl != 0)
        {
            offset = offset.Turned(emitter.Swirl * age);
        }

        if (emitter.Wander != 0)
        {
            var phases = new Vector3(40, 70, 110) * Quirk;
            var swing = Vector3.Sin(phases + new Vector3(1, 1.4f, 0.8f) * (age * WanderPace)) - Vector3.Sin(phases);
            offset += swing * (emitter.Wander / 2);
        }

        var drop = Vector3.UnitY * (emitter.Gravity * fallen * anchor.Scale);
        return anchor.Position + anchor.Carry(emitter.At + offset) - drop;
    }

    private static Vector3 InCone(Emitter emitter, Dice dice)
    {
        var ahead = dice.Range(MathF.Cos(float.DegreesToRadians(emitter.Cone)), 1);
        var aside = dice.OnCircle() * MathF.Sqrt(MathF.Max(1 - ahead * ahead, 0));
        return Vector3.Transform(new Vector3(aside, ahead), Geometry.Facing(emitter.Aim));
    }
}
