namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// A warning or a place to stand, painted in its material's colour and as full as its material's fill. It lies on the
/// ground below its object, however high or tipped forward that is, and takes its heading and scale.
/// </summary>
public sealed class GroundMark : Visual
{
    private const float Edge = 0.2f;
    private const float BoldEdge = 0.3f;

    private static readonly Color Backing = new(0.02f, 0.02f, 0.06f, 0.45f);

    private double shownAt;

    public MarkShape Shape { get; set; }

    public float Radius { get; set; } = 2;

    /// <summary>The radius of the safe middle of a round mark.</summary>
    public float Hole { get; set; }

    /// <summary>The degrees that a round mark spans, centred on forwards.</summary>
    public float Angle { get; set; } = 360;

    /// <summary>The width and length of a lane or a pad.</summary>
    public Vector2 Size { get; set; } = new(3);

    /// <summary>The colour in which a dial or a pad fills.</summary>
    public Color FillColor { get; set; } = new(0.36f, 0.94f, 0.54f);

    /// <summary>If above 0, it fills by itself in so many seconds from being switched on.</summary>
    public float FillTime { get; set; }

    public float Fill =>
        Math.Clamp(FillTime > 0 ? (float)(World.Clock.Time - shownAt) / FillTime : Material.Fill, 0, 1);

    /// <summary>
    /// Shows it from empty, to be full in so many seconds: the time that is left until the blow that it warns of.
    /// </summary>
    public void Countdown(float seconds)
    {
        FillTime = MathF.Max(seconds, float.Epsilon);
        Owner.Active = true;
        shownAt = World.Clock.Time;
    }

    public override void Draw(DrawList list)
    {
        var (place, scale) = (Owner.Position.Flat(), Vector3.Abs(Owner.WorldScale));
        var (radius, size) = (Radius * scale.X, Size * new Vector2(scale.X, scale.Z));
        var paint = Material.Color.Faded(Material.Opacity);
        if (paint.A <= 0 || scale.X <= 0 || !list.Sees(place, MathF.Max(radius, size.Length())))
        {
            return;
        }

        var chalk = new Chalk(list.Ground, place, Owner.Right.Flat().Direction());
        switch (Shape)
        {
            case MarkShape.Round: DrawRound(chalk, Hole * scale.X, radius, paint); break;
            case MarkShape.Lane: DrawLane(chalk, size.X / 2, size.Y, paint); break;
            case MarkShape.Dial: DrawDial(chalk, radius, paint); break;
            case MarkShape.Pad: DrawPad(chalk, size / 2, paint); break;
        }
    }

    protected override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        shownAt = World.Clock.Time;
    }

    private void DrawRound(in Chalk chalk, float hole, float radius, Color paint)
    {
        var half = float.DegreesToRadians(Angle) / 2;
        var front = float.Lerp(hole, radius, Fill);
        chalk.Sector(-half, half, front, radius, paint.Faded(0.16f), paint.Faded(0.3f));
        if (front > hole)
        {
            chalk.Sector(-half, half, hole, front, paint.Faded(0.35f), paint.Faded(0.7f));
        }

        chalk.Arc(-half, half, radius, Edge, paint);
        if (hole > 0)
        {
            chalk.Arc(-half, half, hole, Edge, paint);
        }

        for (var side = -1; side <= 1 && Angle < 360; side += 2)
        {
            var way = Chalk.Towards(half * side);
            chalk.Line([way * hole, way * radius], Edge, paint);
        }
    }

    private void DrawLane(in Chalk chalk, float half, float length, Color paint)
    {
        const float ArrowGap = 2.5f, ArrowSpeed = 5;
        var front = length * Fill;
        chalk.Box(new(-half, 0), new(half, front), paint.Faded(0.35f), paint.Faded(0.7f));
        chalk.Box(new(-half, front), new(half, length), paint.Faded(0.22f), paint.Faded(0.22f));
        chalk.Line([default, new(-half, 0), new(-half, length), new(half, length), new(half, 0), default], Edge, paint);

        var arm = MathF.Min(half * 0.55f, 1);
        for (var y = (float)(World.Clock.Time * ArrowSpeed % ArrowGap); y + arm < length; y += ArrowGap)
        {
            var presence = MathF.Min(MathF.Min(y, length - arm - y), 1);
            chalk.Line([new(-arm, y), new(0, y + arm), new(arm, y)], BoldEdge, paint.Faded(presence));
        }
    }

    private void DrawDial(in Chalk chalk, float radius, Color paint)
    {
        const int Dashes = 12;
        const float DashShare = 0.6f, TurnSpeed = 0.3f, Pitch = MathF.Tau / Dashes;
        var (filled, fill) = (MathF.Tau * Fill, FillColor.Faded(paint.A));
        chalk.Sector(0, MathF.Tau, 0, radius, Backing.Faded(paint.A * 0.5f), Backing.Faded(paint.A));
        chalk.Arc(0, MathF.Tau, radius, Edge, paint);
        var turn = (float)(World.Clock.Time * TurnSpeed % Pitch);
        for (var i = 0; i < Dashes; i++)
        {
            chalk.Arc(turn + i * Pitch, turn + (i + DashShare) * Pitch, radius * 0.84f, Edge * 0.7f, paint.Faded(0.6f));
        }

        chalk.Sector(0, filled, 0, radius, fill.Faded(0.15f), fill.Faded(0.65f));
        chalk.Arc(0, filled, radius, BoldEdge * 1.3f, fill);
    }

    private void DrawPad(in Chalk chalk, Vector2 half, Color paint)
    {
        const float BracketShare = 0.55f, Bevel = 0.25f, Inset = 0.2f;
        var inner = half - new Vector2(Inset);
        var fill = FillColor.Faded(paint.A);
        chalk.Box(-inner, inner, Backing.Faded(paint.A), Backing.Faded(paint.A));
        chalk.Box(-inner, inner with { Y = inner.Y * (2 * Fill - 1) }, fill.Faded(0.45f), fill.Faded(0.85f));

        var arm = MathF.Min(half.X, half.Y) * BracketShare;
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = (Vector2.UnitX * (i % 2 * 2 - 1), Vector2.UnitY * (i / 2 * 2 - 1));
            var corner = half * (x + y);
            chalk.Line([corner - x * arm, corner - x * Bevel, corner - y * Bevel, corner - y * arm], BoldEdge, paint);
        }
    }
}
