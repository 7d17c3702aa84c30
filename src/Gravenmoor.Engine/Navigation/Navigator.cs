namespace Gravenmoor.Engine.Navigation;

/// <summary>A world's walk surfaces, and the agents and obstacles on them.</summary>
public sealed class Navigator
{
    /// <summary>Scenery that begins above this height is walked under.</summary>
    private const float Headroom = 2;

    /// <summary>A survey reaches this far beyond the outermost scenery.</summary>
    private const float Outskirts = 4;

    private readonly World world;
    private readonly List<ShapeEntry> shapes = [];
    private readonly List<Footprint> walls = [];
    private int volumeVersion;

    internal Navigator(World world)
    {
        this.world = world;
    }

    internal List<WalkSurface> Surfaces { get; } = [];

    internal List<NoWalkVolume> Volumes { get; } = [];

    internal List<PathAgent> Agents { get; } = [];

    internal List<PathObstacle> Obstacles { get; } = [];

    internal Traffic Traffic { get; } = new();

    /// <summary>Changes whenever something changes that surfaces are built from.</summary>
    internal int Version
    {
        get
        {
            world.Physics.Index.Refresh();
            return world.Physics.Index.SceneryVersion + volumeVersion;
        }
    }

    /// <summary>
    /// Maps the ground between all the scenery that is on now, for something of this radius. It needs no surface and
    /// pays no heed to volumes: this is where the player can go.
    /// </summary>
    /// <param name="ignore">Picks shapes to leave out, such as doors that will open.</param>
    public WalkGrid Survey(float radius, Predicate<Shape>? ignore = null)
    {
        var grid = new WalkGrid();
        grid.Cells.Build(GatherScenery(ignore), walls, radius);
        return grid;
    }

    internal void NoteVolumeChange() => volumeVersion++;

    internal WalkSurface? SurfaceFor(string agentType)
    {
        foreach (var surface in Surfaces)
        {
            if (surface.AgentType == agentType)
            {
                return surface;
            }
        }

        return null;
    }

    internal void Build(WalkGrid grid, WalkSurface surface)
    {
        var settled = GatherScenery(null);
        foreach (var volume in Volumes)
        {
            if (volume.AgentTypes.Count == 0 || volume.AgentTypes.Contains(surface.AgentType))
            {
                walls.Add(volume.Footprint);
            }
        }

        grid.Cells.Build(surface.Size == Vector3.Zero ? settled : Area.Of(surface.Footprint), walls, surface.Radius);
    }

    internal void Advance(float seconds)
    {
        if (seconds > 0 && Agents.Count > 0)
        {
            Traffic.Note(Agents, Obstacles);
            foreach (var agent in Agents)
            {
                agent.Advance(seconds);
            }
        }
    }

    /// <summary>Fills <see cref="walls"/>, and tells the area that the scenery stands on.</summary>
    private Area GatherScenery(Predicate<Shape>? ignore)
    {
        var physics = world.Physics;
        physics.Index.Refresh();
        physics.Index.Find(Area.Everywhere, physics.Layers.Scenery, ShapeKinds.Solids, shapes);
        walls.Clear();
        Area? area = null;
        foreach (var entry in shapes)
        {
            if (entry is { IsScenery: true, Solid: { Top: > Walker.StepHeight, Bottom: < Headroom } })
            {
                area = area?.With(entry.Area) ?? entry.Area;
                if (ignore?.Invoke(entry.Shape) != true)
                {
                    walls.Add(entry.Solid.Footprint);
                }
            }
        }

        return area.GetValueOrDefault().Widened(Outskirts);
    }
}
