using System.Runtime.InteropServices;

namespace Gravenmoor.Engine.Physics;

/// <summary>
/// A world's shapes: answers questions about them, moves their bodies and reports their touches. Answers are always of
/// the present poses, include triggers, and come in an order that is the same in every run.
/// </summary>
public sealed class PhysicsSpace
{
    private const float LongestRay = 10_000;

    private readonly World world;
    private readonly List<ShapeEntry> near = [];
    private readonly List<long> ranks = [];

    internal PhysicsSpace(World world)
    {
        this.world = world;
        Index = new ShapeIndex(this);
        Touches = new TouchTracker(Index);
        Bodies = new BodyMover(Index);
    }

    internal LayerTable Layers => field ??= world.Content.Load<LayerTable>(LayerTable.Location);

    internal ShapeIndex Index { get; }

    internal TouchTracker Touches { get; }

    internal BodyMover Bodies { get; }

    public LayerSet Only(string layer) =>
        Layers.Find(layer)?.Alone ?? throw new ArgumentException($"There is no layer '{layer}'.", nameof(layer));

    /// <summary>Fills a list with the shapes that reach into a sphere, those with the nearest middle first.</summary>
    public void FindInSphere(Vector3 center, float radius, LayerSet layers, List<Shape> found)
    {
        var sphere = Solid.Capsule(center, radius, 0);
        found.Clear();
        foreach (var entry in Near(Area.Of(sphere.Footprint), layers))
        {
            if (sphere.Gap(entry.Solid) <= 0)
            {
                found.Add(entry.Shape);
                Rank(Vector3.DistanceSquared(center, entry.Solid.Center), entry);
            }
        }

        SortByRank(found);
    }

    /// <summary>
    /// Fills a list with all that a ray meets, nearest first. A shape round the origin is met at once.
    /// </summary>
    public void CastRay(Vector3 origin, Vector3 direction, float length, LayerSet layers, List<RayHit> hits)
    {
        (direction, length) = (direction.Direction(), MathF.Min(length, LongestRay));
        hits.Clear();
        foreach (var entry in Near(Area.Between(origin.OnMap(), (origin + (direction * length)).OnMap()), layers))
        {
            var distance = Rays.Entry(entry.Solid, origin, direction);
            if (distance <= length)
            {
                hits.Add(new RayHit(entry.Shape, origin + (direction * distance), distance));
                Rank(distance, entry);
            }
        }

        SortByRank(hits);
    }

    /// <summary>The straight line between two points meets a shape whose object has this tag.</summary>
    public bool LineMeets(Vector3 from, Vector3 to, string tag)
    {
        var (direction, length) = ((to - from).Direction(), Vector3.Distance(from, to));
        foreach (var entry in Near(Area.Between(from.OnMap(), to.OnMap()), LayerSet.All))
        {
            if (entry.Shape.Owner.Tag == tag && Rays.Entry(entry.Solid, from, direction) <= length)
            {
                return true;
            }
        }

        return false;
    }

    private List<ShapeEntry> Near(in Area area, LayerSet layers)
    {
        Index.Refresh();
        Index.Find(area, layers, ShapeKinds.Both, near);
        return near;
    }

    /// <summary>The bits of a float that is not negative sort as the float does.</summary>
    private void Rank(float distance, ShapeEntry entry) =>
        ranks.Add(((long)BitConverter.SingleToInt32Bits(MathF.Abs(distance)) << 32) | (uint)entry.Serial);

    private void SortByRank<T>(List<T> items)
    {
        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(items));
        ranks.Clear();
    }
}
