/*
 * Carries the touches that last from one physics step to the next and works out what each step
 * changes. Stirred shapes seek overlaps and walkers seek contacts, both filling begun, then
 * lasting touches that no longer hold move to ended, and only after that do listeners hear. The
 * keys in known cover lasting and begun together, so a pair is held once. A listener must not call
 * Step, because these lists are being walked while it runs.
 */
namespace Gravenmoor.Engine.Physics;

/// <summary>Finds, once per physics step, which touches began and ended. Only shapes that changed look round.</summary>
internal sealed class TouchTracker(ShapeIndex index)
{
    /// <summary>A longer move within one step is a jump, and passes nothing on the way.</summary>
    private const float LongestSweep = 10;

    private readonly List<Touch> lasting = [];
    private readonly List<Touch> begun = [];
    private readonly List<Touch> ended = [];
    private readonly HashSet<long> known = [];
    private readonly List<ShapeEntry> near = [];

    /// <summary>The shapes of the running walkers.</summary>
    public List<ShapeEntry> Walkers { get; } = [];

    public void Step()
    {
        index.SettleNewcomers();
        index.Refresh();

        // Beginnings are sought while the old touches are still known, or a sweep would find what it is just leaving.
        foreach (var entry in index.Stirred)
        {
            SeekOverlaps(entry);
        }

        foreach (var walker in Walkers)
        {
            SeekContacts(walker);
        }

        SortOutEnded();
        foreach (var entry in index.Stirred)
        {
            entry.IsStirred = false;
            // This waits until all seeking is done, since Travel is also asked about the other
            // shape of a pair and would give zero too soon.
            entry.SweepStart = entry.Solid.Center;
        }

        // Emptied before listeners run, so that whatever they stir stays for the next step.
        index.Stirred.Clear();
        Announce();
    }

    private static Vector3 Travel(ShapeEntry entry)
    {
        // Only a trigger on a swept layer has travel. A move of 10 is still swept, while one of
        // 10.5 counts as none and is tested only where it ended.
        var travel = entry is { IsTrigger: true, Layer.Swept: true } ? entry.Solid.Center - entry.SweepStart : default;
        return travel.LengthSquared() <= LongestSweep * LongestSweep ? travel : default;
    }

    private void SeekOverlaps(ShapeEntry entry)
    {
        if (entry.Serial == 0)
        {
            return;
        }

        var travel = Travel(entry);
        // The solid already stands at the end of its move, so the area is taken back by the travel
        // to take in the start as well.
        var passed = entry.Area.With(entry.Area.MovedBy(-travel.OnMap()));
        // A solid looks only for triggers, because two solids make a contact, which SeekContacts
        // finds.
        index.Find(passed, entry.Layer.Partners, entry.IsTrigger ? ShapeKinds.Both : ShapeKinds.Triggers, near);
        foreach (var other in near)
        {
            // A shape in flight finds its own overlaps, since only it can tell their order.
            var isOthersFind = travel == Vector3.Zero && Travel(other) != Vector3.Zero;
            // Without travel, FirstTouch gives 0 for shapes that touch now and null otherwise.
            if ((entry.Listens || other.Listens) && !isOthersFind && IsUnknown(entry, other)
                && entry.Solid.FirstTouch(other.Solid, travel) is { } travelled)
            {
                Begin(new Touch(entry, other, travelled));
            }
        }
    }

    private void SeekContacts(ShapeEntry walker)
    {
        if (walker.Serial == 0 || walker.IsTrigger)
        {
            return;
        }

        index.Find(walker.Area.Widened(Touch.ContactGap), walker.Layer.Partners, ShapeKinds.Solids, near);
        foreach (var other in near)
        {
            if (IsUnknown(walker, other) && Touch.SideGap(walker, other) <= Touch.ContactGap)
            {
                Begin(new Touch(walker, other, 0));
            }
        }
    }

    private bool IsUnknown(ShapeEntry one, ShapeEntry other) =>
        one.Shape.Owner != other.Shape.Owner && !known.Contains(Touch.KeyOf(one, other));

    private void Begin(Touch touch)
    {
        known.Add(touch.Key);
        begun.Add(touch);
    }

    private void SortOutEnded()
    {
        var kept = 0;
        for (var i = 0; i < lasting.Count; i++)
        {
            var touch = lasting[i];
            if (touch.Holds)
            {
                // Packs the kept touches forward in order: if the second of three has ended, the
                // third moves to index 1 and the tail from index 2 is cut.
                lasting[kept++] = touch;
            }
            else
            {
                known.Remove(touch.Key);
                ended.Add(touch);
            }
        }

        lasting.RemoveRange(kept, lasting.Count - kept);
    }

    private void Announce()
    {
        ended.ForEach(static touch => touch.Announce(Touch.Phase.Ended));
        ended.Clear();

        begun.Sort();
        foreach (var touch in begun)
        {
            // An earlier listener in this loop may have switched a shape off, and then the pair is
            // forgotten without a word.
            if (touch.IsLive)
            {
                // Added without asking whether it still holds, so a trigger that flew right
                // through hears Began and Lasts now and Ended on the next step.
                lasting.Add(touch);
                touch.Announce(Touch.Phase.Began);
            }
            else
            {
                known.Remove(touch.Key);
            }
        }

        begun.Clear();
        lasting.ForEach(static touch => touch.Announce(Touch.Phase.Lasts));
    }
}
