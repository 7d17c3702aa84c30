/*
 * Checks one map for places that the hunter cannot get to and for pieces that overlap its edges.
 * The Run that takes an id loads the stage, waits until the game has a map and passes it to the
 * other Run, which surveys the ground once and then sends the map's pieces through Reach, Span and
 * Cover. These add to one shared list by way of Report and carry on, so a single survey shows the
 * faults of the whole map, and an empty list means that each check passed.
 */
using Gravenmoor.Engine.Landscape;
using Gravenmoor.Game.Combat;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Commands;

/// <summary>Proves that a map can be played: all of it can be reached, and nothing stands in a wall.</summary>
public sealed class MapSurvey
{
    private const float HunterRadius = 0.7f;
    private const float EnemyRadius = 0.5f;
    private const float ChestReach = 2.2f;
    private const float TouchReach = 1;
    /// <summary>
    /// Measured from the door's middle to each side, so a door has to close a trail up to 13 wide.
    /// </summary>
    private const float HalfDoorSpan = 6.5f;

    private readonly List<string> faults = [];
    private readonly Map map;
    private readonly Land land;
    private readonly WalkGrid ground;

    private MapSurvey(Map map)
    {
        this.map = map;
        land = map.Owner.AllBelow<Land>()[0];
        // Shapes whose owner has a DoorSystem_Wall are left out of the grid; otherwise the land
        // behind a closed door would count as out of reach.
        ground = map.World.Navigation.Survey(
            HunterRadius, ignore: shape => shape.Owner.Find<DoorSystem_Wall>() is not null);
    }

    /// <summary>The faults of a map as the game loads it, with every door taken as open.</summary>
    public static IReadOnlyList<string> Run(int mapId)
    {
        using var play = StageRun.Load(mapId);
        play.WaitUntil(() => CombatScene_GameManager.Instance.HasMap);
        // The faults are plain strings gathered into a list, so they outlive the run that is
        // disposed on return.
        return [.. Run(CombatScene_GameManager.Instance.currentMap).Select(fault => $"Map {mapId}: {fault}")];
    }

    public static IReadOnlyList<string> Run(Map map) => new MapSurvey(map).FindFaults();

    private List<string> FindFaults()
    {
        Reach(map.bossZone, TouchReach);
        Reach(map.boss, TouchReach);
        map.chestZones.ForEach(chest => Reach(chest, ChestReach));
        map.Owner.AllBelow<DoorSystem_Unlock>().ForEach(plate => Reach(plate, TouchReach));
        map.Owner.AllBelow<Booster>().ForEach(flask => Reach(flask, TouchReach));
        map.Owner.AllBelow<Trap>().ForEach(trap => Reach(trap, TouchReach));
        map.Owner.AllBelow<DoorSystem>().ForEach(Span);
        foreach (var zone in map.Owner.AllBelow<EnemySpawnZone>())
        {
            Reach(zone, TouchReach);
            Cover(zone);
        }

        return faults;
    }

    private void Reach(Component piece, float within)
    {
        var point = piece.Owner.Position.Flat();
        // The two tests exclude each other, so a piece that is off the land gives one fault and
        // not a second for being out of reach.
        if (!land.IsWalkable(point))
        {
            Report(piece, "stands off the walkable land");
        }
        else if (!ground.CanReach(map.safeZone.centerPoint, point, within))
        {
            Report(piece, "cannot be reached from the start");
        }
    }

    private void Span(DoorSystem door)
    {
        // For a door at the origin whose Right is the x axis, the points at x = 6.5 and x = -6.5
        // must both be off the walkable land. If either can be walked on, there is a way round the
        // door.
        var side = door.Owner.Right * HalfDoorSpan;
        if (land.IsWalkable(door.Owner.Position + side) || land.IsWalkable(door.Owner.Position - side))
        {
            Report(door, "does not span its trail");
        }
    }

    private void Cover(EnemySpawnZone zone)
    {
        // Tests points one unit apart, starting from the lowest corner, with room for an enemy's
        // radius. The first bad point ends the search, so a zone adds at most one fault here.
        for (var x = zone.minX; x <= zone.maxX; x++)
        {
            for (var z = zone.minZ; z <= zone.maxZ; z++)
            {
                if (!land.IsWalkable(new Vector3(x, 0, z), EnemyRadius))
                {
                    Report(zone, $"would place enemies off the walkable land, at [{x:0.#}, {z:0.#}]");
                    return;
                }
            }
        }
    }

    private void Report(Component piece, string fault) => faults.Add(
        $"{piece.GetType().Name} at [{piece.Owner.Position.X:0.#}, {piece.Owner.Position.Z:0.#}] {fault}");
}
