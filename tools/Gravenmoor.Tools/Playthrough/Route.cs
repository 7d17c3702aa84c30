/*
 * Steers a playtest hunter through a combat map one waypoint at a time. The constructor collects
 * the door plates, chests and boosters and surveys the walkable ground; after that Next is called
 * again and again with his current position. Next leaves the choice of goal and path to Rethink,
 * then trims the stored corners as he reaches them.
 */
using Gravenmoor.Game.Combat;

namespace Gravenmoor.Tools.Playthrough;

/// <summary>The way through a map: by the chests, flasks and door plates that are worth it, to the arena.</summary>
internal sealed class Route
{
    private const float HunterRadius = 0.6f;
    private const float CornerReach = 0.9f;
    private const float LongestDetour = 16;
    private const float Behind = 8;
    private const float ChestReach = 2;
    private const float PlateReach = 1;
    private const double RethinkSeconds = 1;

    private readonly Map map;
    private readonly List<Component> stops;
    private readonly List<Vector3> corners = [];
    private Component? heading;
    /// <summary>
    /// The number of opened plates that Ground was last surveyed for, so a new survey is made only
    /// when that number changes.
    /// </summary>
    private int doorsDown = -1;
    private double rethinkAt;

    public Route(Map map)
    {
        this.map = map;
        stops =
        [
            .. map.Owner.AllBelow<Component>().Where(stop => stop is DoorSystem_Unlock or ChestZone or Booster)
                .OrderBy(stop => stop.Owner.Position.Z),
        ];
        Ground = Survey();
    }

    /// <summary>Where he can walk, with the doors as they are now.</summary>
    public WalkGrid Ground { get; private set; }

    /// <summary>The point to make for: his own place while something is opening for him.</summary>
    /// <param name="hurried">He passes all by that is not needed to reach the arena.</param>
    public Vector3 Next(Vector3 here, bool hurried)
    {
        if (map.World.Clock.Time >= rethinkAt || corners.Count == 0 || (heading is not null && IsDone(heading)))
        {
            Rethink(here, hurried);
        }

        // A booster's reach is 0, so this never holds for one and he walks right onto it; at a
        // chest or plate he stands still.
        if (heading is not null && (heading.Owner.Position - here).Flat().Length() < Reach(heading))
        {
            return here;
        }

        // The last corner is kept even when he is on it, since an empty list would force a rethink
        // on each call.
        while (corners.Count > 1 && (corners[0] - here).Length() < CornerReach)
        {
            corners.RemoveAt(0);
        }

        return corners.Count > 0 ? corners[0] : map.bossZone.centerPoint.Flat();
    }

    private static float Reach(Component stop) => stop switch
    {
        ChestZone => ChestReach,
        DoorSystem_Unlock => PlateReach,
        _ => 0,
    };

    private static bool IsDone(Component stop) => !stop.Owner.IsLive
        || stop is ChestZone { IsOpen: true } or Booster { IsAlreadyUse: true }
            or DoorSystem_Unlock { doorSystem.IsOpen: true };

    /// <summary>
    /// The walls of opened doors are left out, so paths can lead through them.
    /// </summary>
    private WalkGrid Survey() => map.World.Navigation.Survey(
        HunterRadius, ignore: shape => shape.Owner.Find<DoorSystem_Wall>() is not null
            && shape.Owner.FindAbove<DoorSystem>() is { IsOpen: true });

    private void Rethink(Vector3 here, bool hurried)
    {
        rethinkAt = map.World.Clock.Time + RethinkSeconds;
        var down = stops.Count(stop => stop is DoorSystem_Unlock && IsDone(stop));
        if (down > 0 && down != doorsDown)
        {
            (doorsDown, Ground) = (down, Survey());
        }

        var arena = map.bossZone.centerPoint.Flat();
        var isBarred = !Ground.CanReach(here, arena, 1);
        // The stops are sorted by Z, so this takes the lowest unfinished one that he can reach.
        // Plates count at any distance while the arena is cut off; with no match he heads for the
        // arena.
        heading = stops.Find(stop => !IsDone(stop)
            && ((isBarred && stop is DoorSystem_Unlock) || (!hurried && IsHandy(stop.Owner.Position - here)))
            && Ground.CanReach(here, stop.Owner.Position.Flat(), MathF.Max(Reach(stop), 1)));
        Ground.FindPath(here, heading?.Owner.Position.Flat() ?? arena, corners);
    }

    /// <summary>
    /// A stop 10 ahead and 10 aside is about 14.1 away and counts; one 9 behind does not.
    /// </summary>
    private static bool IsHandy(Vector3 way) => way.Z > -Behind && way.Length() < LongestDetour;
}
