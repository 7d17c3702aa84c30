/*
 * Collects positions for Hands.Visit to walk to, choosing the kind of object by the current scene.
 * Visit picks one entry at random, so repeating an object in the list raises its odds, and an
 * empty list makes Visit wander instead.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Hub;
using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Monkey;

/// <summary>The places worth going to, which aimless walking would seldom find.</summary>
internal static class Sights
{
    /// <summary>
    /// Applies in the hub only, where places this far from the hunter or farther are dropped.
    /// </summary>
    private const float SameWorld = 120;

    public static List<Vector3> Around(Playtest play, Vector3 hunter)
    {
        IEnumerable<SceneObject> sights = play.World.Scenes.Index switch
        {
            SceneIndex.Hub => InCamp(play),
            SceneIndex.Combat => OnStage(play, hunter),
            _ => [.. Owners<Pickup>(play).Take(5), .. Owners<ChestSM>(play)],
        };
        List<Vector3> places = [.. sights.Select(sight => sight.Position.Flat())];
        return play.World.Scenes.Index == SceneIndex.Hub
            ? places.FindAll(place => Vector3.Distance(place, hunter) < SameWorld)
            : places;
    }

    private static IEnumerable<SceneObject> InCamp(Playtest play)
    {
        var zones = play.All<Component>().Where(part => part is ITrigger).Select(zone => zone.Owner).ToList();
        // The arrow outnumbers the zones by one: with 4 zones it fills 5 of 9 entries, and with
        // none it is still listed.
        return Tutorials.instance?.arrow3d is { IsLive: true } arrow
            ? zones.Concat(Enumerable.Repeat(arrow, zones.Count + 1))
            : zones;
    }

    private static IEnumerable<SceneObject> OnStage(Playtest play, Vector3 hunter)
    {
        const int EagernessToGoOn = 5;
        var map = CombatScene_GameManager.Instance.currentMap;
        // The closed door's plate with the lowest Z comes next; MinBy gives null once none is
        // left, and the boss takes its place.
        var plate = play.All<DoorSystem_Unlock>()
            .Where(plate => !plate.doorSystem.IsOpen).MinBy(plate => plate.Owner.Position.Z);
        var detours = Owners<PlayerTrigger>(play).OrderBy(sight => Vector3.Distance(sight.Position, hunter)).Take(2);
        // With two detours found, the way forward fills 5 of 7 entries.
        return detours.Concat(Enumerable.Repeat(plate?.Owner ?? map.boss.Owner, EagernessToGoOn));
    }

    private static IEnumerable<SceneObject> Owners<T>(Playtest play)
        where T : Component => play.All<T>().Select(found => found.Owner);
}
