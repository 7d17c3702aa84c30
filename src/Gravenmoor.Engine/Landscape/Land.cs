namespace Gravenmoor.Engine.Landscape;

/// <summary>
/// Ground with its scenery, wherever the camera looks. Tiles are dressed only for pictures, so a world that is
/// never drawn pays only for the walls. Its object may be moved, but not turned or scaled.
/// </summary>
public abstract class Land : Visual
{
    /// <summary>The tag and the layer of all that blocks the way.</summary>
    public const string BarrierTag = "Env";

    private const float BarrierHeight = 8;
    private const int MostTiles = 1500;

    /// <summary>A tile passed a moment ago is likely to be seen again soon.</summary>
    private const float UnseenSeconds = 10;

    /// <summary>Beyond this distance from the middle of the view there is only fog.</summary>
    private const float Horizon = 64;

    /// <summary>How far a tile's props, with their shadows and light, may reach over its sides, and how high.</summary>
    private static readonly Vector3 Overhang = new(5, 9, 5);

    private readonly Dictionary<Cell, Tile> tiles = [];
    private TileMaker? maker;

    private protected abstract IGroundPlan GroundPlan { get; }

    /// <summary>Whether something of this radius can stand at a point of the world.</summary>
    public abstract bool IsWalkable(Vector3 point, float radius = 0);

    public override void Draw(DrawList list)
    {
        var focus = ToPlan(list.View.Focus);
        if (!Reaches(focus))
        {
            return;
        }

        if (tiles.Count == 0)
        {
            DressAhead();
        }

        var (origin, time) = (Owner.Position, (float)World.Clock.RealTime);
        var first = Cell.Of(focus - new Vector2(Horizon), Tile.Size);
        var last = Cell.Of(focus + new Vector2(Horizon), Tile.Size);
        for (var z = first.Z; z <= last.Z; z++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                var cell = new Cell(x, z);
                var corner = origin + cell.Corner(Tile.Size).OnGround();
                var farCorner = corner + new Vector3(Tile.Size).Flat();
                if (list.View.Sees(new Bounds(corner - Overhang.Flat(), farCorner + Overhang)))
                {
                    TileAt(cell).Draw(list, origin, time);
                }
            }
        }

        for (var i = 0; i < GroundPlan.Theme.Motes.Count; i++)
        {
            GroundPlan.Theme.Motes[i].Draw(list, time);
        }
    }

    protected override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        World.Picture.Atmosphere = GroundPlan.Theme.Atmosphere;
    }

    protected override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        if (World.Picture.Atmosphere == GroundPlan.Theme.Atmosphere)
        {
            World.Picture.Atmosphere = Atmosphere.Night;
        }
    }

    /// <summary>Whether a camera that looks at this point of the plan is looking at this land.</summary>
    private protected virtual bool Reaches(Vector2 focus) => true;

    /// <summary>
    /// The tiles that are sure to be seen. They are dressed with the first picture, and not during play.
    /// </summary>
    private protected virtual IEnumerable<Cell> ExpectedTiles() => [];

    /// <summary>How many tiles are kept before those that have been out of sight for a while are let go.</summary>
    private protected virtual int TilesKept => MostTiles;

    private protected Vector2 ToPlan(Vector3 point) => new(point.X - Owner.Position.X, point.Z - Owner.Position.Z);

    /// <summary>Makes a solid box below this object, switched off until it is put somewhere.</summary>
    private protected BoxShape NewBarrier()
    {
        var holder = World.Scenes.Create("Barrier", Owner);
        holder.Active = false;
        holder.Tag = BarrierTag;
        holder.Layer = BarrierTag;
        return holder.Add(new BoxShape());
    }

    private protected static void Put(BoxShape box, in Barrier barrier)
    {
        box.Owner.LocalPosition = barrier.Center.OnGround();
        box.Owner.Yaw = barrier.Yaw;
        box.Center = new Vector3(0, BarrierHeight / 2, 0);
        box.Size = new Vector3(barrier.Size.X, BarrierHeight, barrier.Size.Y);
        box.Owner.Active = true;
    }

    private void DressAhead()
    {
        foreach (var cell in ExpectedTiles().Take(MostTiles))
        {
            TileAt(cell);
        }
    }

    private Tile TileAt(Cell cell)
    {
        if (!tiles.TryGetValue(cell, out var tile))
        {
            if (tiles.Count >= TilesKept)
            {
                ForgetUnseenTiles();
            }

            tiles[cell] = tile = (maker ??= new TileMaker(GroundPlan)).Make(cell);
        }

        return tile;
    }

    /// <summary>Lets go of the tiles that no picture has shown for a while.</summary>
    private void ForgetUnseenTiles()
    {
        var since = (float)World.Clock.RealTime - UnseenSeconds;
        foreach (var (cell, tile) in tiles)
        {
            if (tile.LastShown < since)
            {
                tiles.Remove(cell);
            }
        }
    }
}
