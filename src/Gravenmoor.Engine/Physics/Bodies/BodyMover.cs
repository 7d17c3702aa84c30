using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gravenmoor.Engine.Physics;

/// <summary>
/// Slides the bodies that are awake and parts them from each other and from walls. It runs every frame rather than
/// every physics step: a crowd that walks in every frame but is parted only in some would shiver.
/// </summary>
internal sealed class BodyMover(ShapeIndex index)
{
    private const int Passes = 3;

    /// <summary>Neighbours this near may be pushed into each other within the frame.</summary>
    private const float Margin = 0.05f;

    /// <summary>A smaller move is not made, which lets a crowd come to rest.</summary>
    private const float LeastMove = 0.001f;

    /// <summary>
    /// A body that is squeezed gives way no faster than this, so that nothing is fired through a wall.
    /// </summary>
    private const float PartingSpeed = 12;

    /// <summary>From so many bodies on, a search for neighbours is worth keeping.</summary>
    private const int Crowd = 50;

    /// <summary>More than anything walks in one frame.</summary>
    private const float Stride = 0.2f;

    private const float GoldenAngle = 2.4f;

    private readonly List<Body> seated = [];
    private readonly List<Disc> discs = [];
    private readonly List<(int First, int Second, float Share)> pairs = [];
    private readonly List<(int Seat, ShapeEntry Wall)> walls = [];

    /// <summary>The seats of one body's neighbours; there is always room for all who are seated, and one more.</summary>
    private int[] later = new int[1];
    private bool neighboursAreFresh;

    public List<Body> Awake { get; } = [];

    public void Advance(float seconds)
    {
        index.Refresh();
        if (seconds <= 0)
        {
            return;
        }

        if (MayKeepNeighbours())
        {
            for (var seat = 0; seat < seated.Count; seat++)
            {
                discs[seat] = DiscOf(seated[seat], seconds);
            }

            neighboursAreFresh = false;
        }
        else
        {
            SeatAfresh(seconds);
        }

        Awake.ForEach(static body => body.IsAwake = false);
        Awake.Clear();
        for (var pass = 0; pass < Passes; pass++)
        {
            PartPairs();
            LeaveWalls(pass == Passes - 1 ? PartingSpeed * seconds : float.MaxValue);
        }

        Finish();
    }

    private static Disc DiscOf(Body body, float seconds)
    {
        var footprint = body.Entry.Solid.Footprint;
        var start = footprint.Center + body.Coast(seconds);
        return new Disc(start, footprint.Girth, (start - body.LastPlace).OnGround().Direction().OnMap());
    }

    /// <summary>
    /// Finding neighbours is most of a crowd's cost, and they hardly change in a frame. So one search serves two, as
    /// long as the same bodies take part and none of them is on a fast way.
    /// </summary>
    private bool MayKeepNeighbours() => neighboursAreFresh && seated.Count >= Crowd
        && Awake.TrueForAll(static body => body.Seat >= 0)
        && seated.TrueForAll(static body => body.IsFree && body.Velocity == Vector3.Zero
            && Vector2.DistanceSquared(body.Entry.Solid.Footprint.Center, body.LastPlace) < Stride * Stride);

    private void SeatAfresh(float seconds)
    {
        seated.ForEach(static body => body.Seat = -1);
        seated.Clear();
        discs.Clear();
        pairs.Clear();
        walls.Clear();
        foreach (var body in Awake)
        {
            if (body.IsFree)
            {
                Seat(body, seconds);
            }
        }

        // Sleeping neighbours are seated along the way, and look round in their turn.
        for (var seat = 0; seat < seated.Count; seat++)
        {
            FindNeighbours(seat, seconds);
        }

        neighboursAreFresh = true;
    }

    private void Seat(Body body, float seconds)
    {
        body.Seat = seated.Count;
        seated.Add(body);
        if (later.Length <= seated.Count)
        {
            Array.Resize(ref later, seated.Count * 2);
        }

        discs.Add(DiscOf(body, seconds));
    }

    private void FindNeighbours(int seat, float seconds)
    {
        var entry = seated[seat].Entry;
        if (entry.Serial == 0 || entry.IsTrigger)
        {
            return;
        }

        var range = entry.Area.MovedBy(discs[seat].Center - entry.Solid.Footprint.Center).Widened(Margin);
        var neighbours = new Neighbours(this, entry, seat, seconds);
        index.VisitSolids(range, entry.Layer.Partners, ref neighbours);

        // The search goes by squares, whose corners meet where the circles don't.
        var all = CollectionsMarshal.AsSpan(discs);
        var close = 0;
        foreach (var second in later.AsSpan(0, neighbours.Count))
        {
            later[close] = second;
            close += all[seat].IsWithin(Margin, all[second]) ? 1 : 0;
        }

        foreach (var second in later.AsSpan(0, close))
        {
            pairs.Add((seat, second, all[seat].ShareOfParting(all[second])));
        }
    }

    private void PartPairs()
    {
        var all = CollectionsMarshal.AsSpan(discs);
        foreach (var (first, second, share) in CollectionsMarshal.AsSpan(pairs))
        {
            ref var one = ref all[first];
            ref var other = ref all[second];
            var apart = one.Center - other.Center;
            var (distance, room) = (apart.Length(), one.Radius + other.Radius);

            // Bodies on the very same spot each leave in a direction of their own.
            var away = distance > LeastMove ? apart / distance : Spoke(second);
            var push = away * float.MaxNative(0, room - distance);
            one.Center += push * share;
            other.Center -= push * (1 - share);
        }

        static Vector2 Spoke(int seat) => new(MathF.Cos(seat * GoldenAngle), MathF.Sin(seat * GoldenAngle));
    }

    private void LeaveWalls(float farthestShove)
    {
        var all = CollectionsMarshal.AsSpan(discs);
        foreach (ref var disc in all)
        {
            var shove = disc.Center - disc.Start;
            if (shove.LengthSquared() > farthestShove * farthestShove)
            {
                disc.Center = disc.Start + (Vector2.Normalize(shove) * farthestShove);
            }
        }

        foreach (var (seat, wall) in walls)
        {
            var footprint = seated[seat].Entry.Solid.Footprint with { Center = all[seat].Center };
            var gap = footprint.Gap(wall.Solid.Footprint, out var away);
            all[seat].Center -= away * MathF.Min(0, gap);
        }
    }

    private void Finish()
    {
        foreach (var body in seated)
        {
            var move = discs[body.Seat].Center - body.Entry.Solid.Footprint.Center;
            body.LastPlace = discs[body.Seat].Center;
            if (move.LengthSquared() > LeastMove * LeastMove)
            {
                body.Owner.Position += move.OnGround();
            }

            if (body.Velocity != Vector3.Zero)
            {
                body.Wake();
            }
        }
    }

    /// <summary>Sorts what lies round one body into bodies to be paired with it and walls.</summary>
    private struct Neighbours(BodyMover mover, ShapeEntry entry, int seat, float seconds) : IShapeVisitor
    {
        public int Count { get; private set; }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Visit(ShapeEntry other)
        {
            if (other.Body is { IsFree: true } body)
            {
                if (body.Seat < 0)
                {
                    mover.Seat(body, seconds);
                }

                // Each pair is met from both sides. Which comes first is a coin toss, too costly to branch on.
                mover.later[Count] = body.Seat;
                Count += (body.Seat > seat) & entry.Solid.IsLevelWith(other.Solid) ? 1 : 0;
            }
            else if (other.Solid.Top > Walker.StepHeight && entry.Solid.IsLevelWith(other.Solid)
                && !other.Shape.Owner.IsWithin(entry.Shape.Owner))
            {
                mover.walls.Add((seat, other));
            }
        }
    }
}
