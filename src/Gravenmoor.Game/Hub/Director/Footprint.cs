namespace Gravenmoor.Game.Hub;

/// <summary>
/// A square of the camp where the hunter stands to use something. Signs keep off it, and off him while he stands
/// there, wherever the camp's plan puts the two.
/// </summary>
public sealed class Footprint : Component
{
    /// <summary>How tall he stands, and how far he reaches beyond the square's side when his feet are on its edge.</summary>
    private const float HunterHeight = 2.6f;

    private const float HunterReach = 0.5f;

    /// <summary>The side of the square.</summary>
    public float size = 2.8f;

    private (long Frame, Vector3 Eye, Vector3 Forward, CanvasRect Covered)? seen;

    /// <summary>The footprints that are out now in a world.</summary>
    public static IReadOnlyList<Footprint> Of(World world) => world.Slots.Find<Roll>()?.Live ?? [];

    /// <summary>Counts the footprints that came and went in a world, so that what depends on them knows to look again.</summary>
    public static int Changes(World world) => world.Slots.Find<Roll>()?.Changes ?? 0;

    /// <summary>
    /// What a picture shows of the square and of a hunter anywhere on it, as a box on the canvas; empty where some of
    /// it lies behind the eye.
    /// </summary>
    public CanvasRect Covered(in View view)
    {
        // Every sign asks in every frame, mostly of the one view.
        if (seen is { } last && last.Frame == World.Clock.Frame && last.Eye == view.Eye && last.Forward == view.Forward)
        {
            return last.Covered;
        }

        var covered = Project(view);
        seen = (World.Clock.Frame, view.Eye, view.Forward, covered);
        return covered;
    }

    private CanvasRect Project(in View view)
    {
        var (across, along) = (size / 2 + HunterReach, size / 2);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector3>)
                 [new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(-1, 1, -1), new(1, 1, -1),
                  new(-1, 1, 1), new(1, 1, 1)])
        {
            var at = view.ToCanvas(Owner.Position + (corner * new Vector3(across, HunterHeight, along)));
            if (at.Z <= 0)
            {
                return default;
            }

            (low, high) = (Vector2.Min(low, at.AsVector2()), Vector2.Max(high, at.AsVector2()));
        }

        return new CanvasRect(low, high);
    }

    protected override void OnSwitchedOn()
    {
        if (World.Slots.Find<Roll>() is not { } roll)
        {
            World.Slots.Set(roll = new Roll());
        }

        roll.Live.Add(this);
        roll.Changes++;
    }

    protected override void OnSwitchedOff()
    {
        if (World.Slots.Find<Roll>() is { } roll)
        {
            roll.Live.Remove(this);
            roll.Changes++;
        }
    }

    private sealed class Roll
    {
        public List<Footprint> Live { get; } = [];

        public int Changes { get; set; }
    }
}
