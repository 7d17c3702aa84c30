namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// One layer of an effect: how many particles it gives, how they move and how they look. A pair of numbers is a range
/// from which each particle draws; a list is a curve over the particle's life. Angles are in degrees.
/// </summary>
public sealed class Emitter : Asset
{
    public SoftShape Shape { get; init; }

    public ParticleForm As { get; init; }

    public Model? Model { get; init; }

    /// <summary>Particles given at once.</summary>
    public int Burst { get; init; }

    /// <summary>Particles given each second.</summary>
    public float Rate { get; init; }

    /// <summary>One particle that stays while the effect plays, going through its curves once in each life.</summary>
    public bool Steady { get; init; }

    public float Delay { get; init; }

    /// <summary>Seconds for which the rate holds.</summary>
    public float Lasts { get; init; } = float.PositiveInfinity;

    public Vector2 Life { get; init; } = new(0.5f);

    /// <summary>The radius.</summary>
    public Vector2 Size { get; init; } = new(0.3f);

    /// <summary>Multiplies the size.</summary>
    public float[] Grow { get; init; } = [1];

    /// <summary>The length of a beam or a bolt; for a streak, the seconds of flight that it spans.</summary>
    public float Length { get; init; } = 0.05f;

    public Color[] Color { get; init; } = [Graphics.Color.White];

    /// <summary>Each particle keeps one of the colours, instead of passing through them.</summary>
    public bool Motley { get; init; }

    /// <summary>Multiplies the opacity. Unless it is given, a burst fades out, and a stream in and out.</summary>
    public float[] Fade
    {
        get => field ??= Steady ? [1] : Rate > 0 ? [0, 1, 1, 0.85f, 0.5f, 0] : [1, 1, 0.7f, 0];
        init;
    }

    /// <summary>From 0, which paints over the background, to 1, which only adds light to it.</summary>
    public float Shine { get; init; } = 0.7f;

    public Vector3 At { get; init; }

    /// <summary>The radii of the ball in which particles start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The radius of a level circle on which they start.</summary>
    public float Rim { get; init; }

    /// <summary>How far a line on which they start reaches along x, both ways.</summary>
    public float Span { get; init; }

    public Vector3 Aim { get; init; } = Vector3.UnitY;

    /// <summary>How far their way may stray from the aim; 180 is all round.</summary>
    public float Cone { get; init; }

    public Vector2 Speed { get; init; }

    /// <summary>Further speed away from the emitter's middle; below 0 it draws them in.</summary>
    public Vector2 Outward { get; init; }

    /// <summary>Pulls down in the world, however the effect is turned; below 0 it lifts.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>Degrees a second by which they circle the emitter's upright axis.</summary>
    public float Swirl { get; init; }

    /// <summary>How far they drift about.</summary>
    public float Wander { get; init; }

    public Vector2 Turn { get; init; }

    public Vector2 Spin { get; init; }

    /// <summary>Particles stay behind when the effect moves on.</summary>
    public bool Loose { get; init; }

    /// <summary>
    /// Each emitter keeps room for all its particles from the start, and an effect may arrive with a downloaded map.
    /// </summary>
    private const int MostParticles = 10_000;

    /// <summary>The most that can be alive at once.</summary>
    internal int Capacity => Burst + (Steady ? 1 : 0) + (int)MathF.Ceiling(Rate * Life.Y) + (Rate > 0 ? 1 : 0);

    /// <summary>Nothing of a particle gets further than this from where the effect was at its birth.</summary>
    internal float Reach { get; private set; }

    protected internal override void Complete(Binder binder)
    {
        Require(Burst >= 0 && Rate >= 0 && Capacity > 0, "an emitter needs a 'burst', a 'rate' or 'steady'");
        Require(
            (float)Burst + (Rate * Life.Y) <= MostParticles,
            $"an emitter may keep no more than {MostParticles} particles at once");
        Require(Life.X > 0 && Life.Y >= Life.X, "'life' must be above 0, the shorter first");
        Require(Grow.Length > 0 && Color.Length > 0 && Fade.Length > 0, "a curve needs at least one value");
        Require(As == ParticleForm.Chip == Model is not null, "'as: chip' and 'model' go together");
        Require(Aim != Vector3.Zero, "'aim' needs a direction");

        var speed = Speed.Length() + Outward.Length();
        var flight = speed * Life.Y + MathF.Abs(Gravity) * Life.Y * Life.Y / 2 + Wander * 2;
        var extent = Size.Length() * Grow.Max() + Length * MathF.Max(speed, 1);
        Reach = At.Length() + Area.Length() + Rim + Span + flight + extent;

        void Require(bool holds, string fault)
        {
            if (!holds)
            {
                throw new ContentException(Place, fault);
            }
        }
    }
}
