/*
 * Turns what is visible and harmful around the hunter into the list of dangers that his footwork
 * avoids. LookRound notes red marks, edged lines and harmful shapes as sightings, then refills
 * Dangers with those he has had time to notice. Sightings last from look to look, because reaction
 * times and the drift of shots depend on earlier ones. So it must be called regularly, and before
 * Dangers is read.
 */
namespace Gravenmoor.Tools.Playthrough;

/// <summary>A player's eye for red marks, shots and traps. Like a person's, it is sometimes slow.</summary>
internal sealed class Lookout(World world, Dice dice)
{
    private const float Sight = 18;
    private const float QuickReaction = 0.25f;
    private const float SlowReaction = 0.5f;

    /// <summary>He has his eyes elsewhere for this share of the time, and notices nothing new then.</summary>
    private const float Inattention = 0.2f;

    private const float SpellSeconds = 1.2f;

    /// <summary>A blow lands just as its mark goes, so he keeps clear a little longer.</summary>
    private const double MemorySeconds = 0.35;

    /// <summary>What jumps faster than this was used again elsewhere, and is a new danger.</summary>
    private const float FastestShot = 60;

    private const float NarrowCone = 100;
    private const float WidestRefuge = 2;

    private readonly Dictionary<Component, Sighting> sightings = [];
    private readonly List<Shape> shapes = [];
    private readonly LayerSet harmful = world.Physics.Only("EnemyShot") | world.Physics.Only("Hazard");
    private double spellEnds;
    private bool isDistracted;

    public List<Danger> Dangers { get; } = [];

    private double Now => world.Clock.Time;

    public void LookRound(Vector3 here)
    {
        // Attention is rolled anew once the last spell is over, and holds for the whole of the
        // next one.
        if (Now >= spellEnds)
        {
            (spellEnds, isDistracted) = (Now + SpellSeconds, dice.Chance(Inattention));
        }

        foreach (var visual in world.Picture.Showing)
        {
            if (visual is GroundMark { Shape: MarkShape.Round or MarkShape.Lane } mark && IsRed(mark))
            {
                Note(mark, Under(mark));
            }
            else if (visual is LineVisual { Edged: true, Local: false, Points: [var from, .., var to] } line
                && IsRed(line))
            {
                Note(line, new Danger(from.OnMap(), to.OnMap(), line.Width / 2));
            }
        }

        world.Physics.FindInSphere(here, Sight, harmful, shapes);
        shapes.ForEach(NoteShape);
        Dangers.Clear();
        foreach (var (source, seen) in sightings)
        {
            // A still danger is remembered for a while, but a drifting one goes as soon as a later
            // look misses it, since its old place means little.
            if (Now - seen.Last > (seen.Danger.Drift == Vector2.Zero ? MemorySeconds : 0))
            {
                // A Dictionary allows removal during enumeration, though not adding.
                sightings.Remove(source);
            }
            else if (Now >= seen.Noticed && seen.Danger.Depth(here.OnMap(), 0, 0) > -Sight)
            {
                Dangers.Add(seen.Danger);
            }
        }
    }

    /// <summary>
    /// Red must beat 1.5 times the stronger of green and blue: 0.9 against 0.5 passes, against 0.7
    /// it does not.
    /// </summary>
    private static bool IsRed(Visual visual) =>
        visual.Material is { Color: var color, Opacity: > 0 } && color.R > 1.5f * MathF.Max(color.G, color.B);

    private static Danger Under(GroundMark mark)
    {
        var (place, scale) = (mark.Owner.Position.OnMap(), Vector3.Abs(mark.Owner.WorldScale));
        var right = mark.Owner.Right.Flat().Direction();
        // A quarter turn of the right axis on the ground, so right along X gives ahead along Z.
        var ahead = new Vector2(-right.Z, right.X);
        if (mark.Shape == MarkShape.Lane)
        {
            return new Danger(place, place + (ahead * mark.Size.Y * scale.Z), mark.Size.X * scale.X / 2);
        }

        var (radius, hole) = (mark.Radius * scale.X, mark.Hole * scale.X);
        // A narrow cone becomes a disc ahead of its tip: radius 5 gives a disc of 2.5 centred 3
        // units on. Wider marks count as full discs, and a small hole as no refuge.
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
        // Drift is the way the line's start has moved since the last look, per second. A first
        // sighting, or a second look at the same moment, gives none, which also avoids dividing by
        // zero.
        var drift = sightings.TryGetValue(shape, out var seen) && Now > seen.Last
            ? (middle - reach - seen.Danger.From) / (float)(Now - seen.Last)
            : Vector2.Zero;
        if (drift.Length() > FastestShot)
        {
            // Forgetting the shape makes Note roll a new reaction time for it.
            sightings.Remove(shape);
        }

        Note(shape, new Danger(middle - reach, middle + reach, radius) { Drift = drift });
    }

    private void Note(Component source, Danger danger)
    {
        // A known source keeps its moment of notice, while its danger and time are renewed. A new
        // one seen during a distraction that ends at 10.8 is noticed between 11.05 and 11.3.
        var noticed = sightings.TryGetValue(source, out var seen)
            ? seen.Noticed
            : (isDistracted ? spellEnds : Now) + dice.Range(QuickReaction, SlowReaction);
        sightings[source] = new Sighting(danger, noticed, Now);
    }

    private readonly record struct Sighting(Danger Danger, double Noticed, double Last);
}
