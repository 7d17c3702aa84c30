namespace Gravenmoor.Engine.Physics;

/// <summary>
/// Knows where every running shape is. A shape that changed is measured again when someone next asks.
/// </summary>
internal sealed class ShapeIndex(PhysicsSpace physics)
{
    private readonly ShapeShelf solids = new();
    private readonly ShapeShelf triggers = new();
    private readonly List<ShapeEntry> changed = [];
    private readonly List<ShapeEntry> newcomers = [];
    private int lastSerial;

    /// <summary>The shapes that changed since the last physics step. Some may have gone off since.</summary>
    public List<ShapeEntry> Stirred { get; } = [];

    /// <summary>Counts the changes to what blocks paths.</summary>
    public int SceneryVersion { get; private set; }

    public void Admit(ShapeEntry entry)
    {
        entry.Serial = ++lastSerial;
        entry.IsNew = true;
        newcomers.Add(entry);
        NoteChange(entry);
    }

    public void Dismiss(ShapeEntry entry)
    {
        SceneryVersion += entry.IsScenery ? 1 : 0;
        entry.Serial = 0;
        entry.Grid?.Remove(entry);
    }

    public void NoteChange(ShapeEntry entry)
    {
        if (!entry.IsChanged)
        {
            entry.IsChanged = true;
            changed.Add(entry);
        }
    }

    public void Refresh()
    {
        foreach (var entry in changed)
        {
            entry.IsChanged = false;
            if (entry.Serial != 0)
            {
                Refile(entry);
            }
        }

        changed.Clear();
    }

    /// <summary>
    /// Takes shapes that were just switched on to be in place. A pooled shot is often switched on first and placed
    /// second, and that jump must not count as its flight.
    /// </summary>
    public void SettleNewcomers()
    {
        if (newcomers.Count > 0)
        {
            Refresh();
            newcomers.ForEach(static entry => entry.IsNew = false);
            newcomers.Clear();
        }
    }

    /// <summary>Fills a list with the shapes whose areas touch an area, as of the last <see cref="Refresh"/>.</summary>
    public void Find(in Area area, LayerSet layers, ShapeKinds kinds, List<ShapeEntry> found)
    {
        found.Clear();
        var lister = new Lister(found);
        if ((kinds & ShapeKinds.Solids) != 0)
        {
            solids.Visit(area, layers, ref lister);
        }

        if ((kinds & ShapeKinds.Triggers) != 0)
        {
            triggers.Visit(area, layers, ref lister);
        }
    }

    /// <summary>Like <see cref="Find"/>, for a caller that asks too often to pay for filling a list.</summary>
    public void VisitSolids<T>(in Area area, LayerSet layers, ref T visitor)
        where T : struct, IShapeVisitor =>
        solids.Visit(area, layers, ref visitor);

    private void Refile(ShapeEntry entry)
    {
        var (shape, owner) = (entry.Shape, entry.Shape.Owner);
        var (wasScenery, before) = (entry.IsScenery, entry.Solid);
        if (entry.LayerName != owner.Layer)
        {
            entry.LayerName = owner.Layer;
            entry.Layer = physics.Layers.Find(owner.Layer) ?? MissingLayer(owner);
        }

        entry.IsTrigger = shape.IsTrigger;
        entry.Solid = shape.Measure();
        entry.Area = Area.Of(entry.Solid.Footprint);
        (entry.IsTrigger ? triggers : solids).File(entry);
        if (wasScenery != entry.IsScenery || (wasScenery && before != entry.Solid))
        {
            SceneryVersion++;
        }

        if (entry.IsNew)
        {
            entry.SweepStart = entry.Solid.Center;
            entry.Listens = owner.Find<IOverlapListener>() is not null;
        }

        if (!entry.IsStirred)
        {
            entry.IsStirred = true;
            Stirred.Add(entry);
        }

        entry.Body?.Wake();
    }

    private static PhysicsLayer MissingLayer(SceneObject owner)
    {
        owner.World.Log.Error("{Path} is on the unknown layer {Layer}", owner.Path, owner.Layer);
        return new PhysicsLayer();
    }

    private readonly struct Lister(List<ShapeEntry> list) : IShapeVisitor
    {
        public void Visit(ShapeEntry found) => list.Add(found);
    }
}
