namespace Gravenmoor.Engine.Physics;

/// <summary>
/// Walks its object over the ground, sliding along the solid shapes that its layer meets, and round the edge of what
/// it presses into nearly head-on (<see cref="Detour"/>). The object needs a solid shape. Scenery that closes in on the
/// walker pushes it out; a <see cref="Body"/> only bars its way.
/// </summary>
public sealed class Walker : Component
{
    /// <summary>Shapes no higher than this above the ground are walked over.</summary>
    internal const float StepHeight = 0.3f;

    private const float FallSpeed = 12;
    private const float Slack = 0.01f;
    private const int SlideTries = 4;

    private readonly List<ShapeEntry> near = [];
    private readonly List<ShapeEntry> around = [];
    private readonly Detour detour = new();
    private Func<List<ShapeEntry>>? gatherAround;
    private bool isAroundGathered;
    private Solid solid;

    public Shape Shape => field ??= Owner.Get<Shape>();

    /// <summary>Moves for this frame at so many units a second, and sinks to the ground if above it.</summary>
    public void Walk(Vector3 velocity)
    {
        var index = World.Physics.Index;
        index.Refresh();
        solid = Shape.Measure();
        isAroundGathered = false;
        var move = velocity.OnMap() * World.Clock.Delta;
        var start = solid.Footprint;
        var range = Area.Of(start).Widened(move.Length() + start.Girth);
        index.Find(range, Shape.Entry.Layer.Partners, ShapeKinds.Solids, near);
        KeepBlockers(near);

        var footprint = Strides(start, move);
        if (move == Vector2.Zero)
        {
            detour.Reset();
        }
        else if (detour.Instead(start, footprint, move, near, gatherAround ??= GatherAround) is { } aside)
        {
            footprint = Strides(start, aside);
        }

        var from = Owner.Position;
        var to = from + (footprint.Center - start.Center).OnGround();
        to.Y = from.Y.StepTowards(0, FallSpeed * World.Clock.Delta);
        if (to != from)
        {
            Owner.Position = to;
        }
    }

    public override void Verify(Action<string> fault)
    {
        if (Owner.Find<Shape>() is not { IsTrigger: false })
        {
            fault("the first shape on a walker's object must be solid");
        }
    }

    protected override void OnSwitchedOn() => World.Physics.Touches.Walkers.Add(Shape.Entry);

    protected override void OnSwitchedOff() => World.Physics.Touches.Walkers.Remove(Shape.Entry);

    private static float Depth(in Footprint footprint, ShapeEntry blocker, out Vector2 away) =>
        MathF.Max(0, -footprint.Gap(blocker.Solid.Footprint, out away));

    private void KeepBlockers(List<ShapeEntry> found)
    {
        for (var i = found.Count - 1; i >= 0; i--)
        {
            var other = found[i];
            if (other.Shape.Owner.IsWithin(Owner) || other.Solid.Top <= StepHeight || !solid.IsLevelWith(other.Solid))
            {
                found.RemoveAt(i);
            }
        }
    }

    /// <summary>The still obstacles that a detour might have to get round, found once in a frame.</summary>
    private List<ShapeEntry> GatherAround()
    {
        if (!isAroundGathered)
        {
            var reach = Detour.FarthestEdge + Detour.Ahead + solid.Footprint.Girth;
            World.Physics.Index.Find(
                Area.Of(solid.Footprint).Widened(reach), Shape.Entry.Layer.Partners, ShapeKinds.Solids, around);
            KeepBlockers(around);
            around.RemoveAll(static blocker => blocker.Body is not null);
            isAroundGathered = true;
        }

        return around;
    }

    /// <summary>No stride is long enough to carry the walker's middle into a wall, however thin.</summary>
    private Footprint Strides(Footprint footprint, Vector2 move)
    {
        var strides = 1 + (int)(2 * move.Length() / MathF.Max(footprint.Girth, Slack));
        for (var i = 0; i < strides; i++)
        {
            footprint = Stride(footprint, move / strides);
        }

        return footprint;
    }

    private Footprint Stride(Footprint start, Vector2 move)
    {
        var to = start with { Center = start.Center + move }
        ;
        for (var attempt = 0; attempt < SlideTries; attempt++)
        {
            foreach (var blocker in near)
            {
                var excess = Depth(to, blocker, out var away) - (blocker.IsScenery ? 0 : Depth(start, blocker, out _));
                to = to with { Center = to.Center + (away * MathF.Max(0, excess)) };
            }
        }

        // Still deeper in something than before: the gap is too narrow.
        foreach (var blocker in near)
        {
            if (Depth(to, blocker, out _) > MathF.Max(Depth(start, blocker, out _) + (Slack / 100), Slack))
            {
                return start;
            }
        }

        return to;
    }
}
