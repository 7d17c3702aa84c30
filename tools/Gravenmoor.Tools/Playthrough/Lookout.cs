namespace Gravenmoor.Tools.Playthrough;

/// <summary>A player's eye for red marks, shots and traps. Like a person's, it takes a moment to notice each.</summary>
internal sealed class Lookout(World world)
{
    private const float Sight = 18;
    private const double ReactionSeconds = 0.3;

    /// <summary>A blow lands just as its mark goes, so he keeps clear a little longer.</summary>
    private const double MemorySeconds = 0.35;

    /// <summary>What jumps faster than this was used again elsewhere, and is a new danger.</summary>
    private const float FastestShot = 60;

    private const float NarrowCone = 100;
    private const float WidestRefuge = 2;

    private readonly Dictionary<Component, Sighting> sightings = [];
    private readonly List<Shape> shapes = [];
    private readonly LayerMask harmful = world.Physics.Mask("EnemyShot") | world.Physics.Mask("Hazard");

    public List<Danger> Dangers { get; } = [];

    private double Now => world.Clock.Time;

    public void LookRound(Vector3 here)
    {
        foreach (var visual in world.Picture.Showing)
        {
            if (visual is GroundMark { Shape: MarkShape.Round or MarkShape.Lane } mark && IsRed(mark))
            {
                Note(mark, Under(mark));
            }
            else if (visual is LineVisual { Edged: true, Local: false, Points: [var from, .., var to] } line && IsRed(line))
            {
                Note(line, new Danger(from.OnMap(), to.OnMap(), line.Width / 2));
            }
        }

        world.Physics.FindInSphere(here, Sight, harmful, shapes);
        shapes.ForEach(NoteShape);
        Dangers.Clear();
        foreach (var (source, seen) in sightings)
        {
            if (Now - seen.Last > (seen.Danger.Drift == Vector2.Zero ? MemorySeconds : 0))
            {
                sightings.Remove(source);
            }
            else if (Now - seen.First >= ReactionSeconds && seen.Danger.Depth(here.OnMap(), 0, 0) > -Sight)
            {
                Dangers.Add(seen.Danger);
            }
        }
    }

    private static bool IsRed(Visual visual) =>
        visual.Material is { Color: var color, Opacity: > 0 } && color.R > 1.5f * MathF.Max(color.G, color.B);

    private static Danger Under(GroundMark mark)
    {
        var (place, scale) = (mark.Owner.Position.OnMap(), Vector3.Abs(mark.Owner.WorldScale));
        var right = mark.Owner.Right.Flat().Direction();
        var ahead = new Vector2(-right.Z, right.X);
        if (mark.Shape == MarkShape.Lane)
        {
            return new Danger(place, place + (ahead * mark.Size.Y * scale.Z), mark.Size.X * scale.X / 2);
        }

        var (radius, hole) = (mark.Radius * scale.X, mark.Hole * scale.X);
        var middle = place + (ahead * radius * 0.6f);
        return mark.Angle < NarrowCone
            ? new Danger(middle, middle, radius * 0.5f)
            : new Danger(place, place, radius) { Hole = hole > WidestRefuge ? hole : 0 };
    }

    private void NoteShape(Shape shape)
    {
        var (middle, half) = (shape.WorldCenter.OnMap(), shape.Bounds.Size.OnMap() / 2);
        var radius = MathF.Min(half.X, half.Y);
        var reach = half - new Vector2(radius);
        var drift = sightings.TryGetValue(shape, out var seen) && Now > seen.Last
            ? (middle - reach - seen.Danger.From) / (float)(Now - seen.Last)
            : Vector2.Zero;
        if (drift.Length() > FastestShot)
        {
            sightings.Remove(shape);
        }

        Note(shape, new Danger(middle - reach, middle + reach, radius) { Drift = drift });
    }

    private void Note(Component source, Danger danger) =>
        sightings[source] = new Sighting(danger, sightings.TryGetValue(source, out var seen) ? seen.First : Now, Now);

    private readonly record struct Sighting(Danger Danger, double First, double Last);
}
