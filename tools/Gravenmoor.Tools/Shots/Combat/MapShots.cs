using Gravenmoor.Game.Combat;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>Every map in the running game: its start, places along the way, a side vault and its arena.</summary>
public sealed class MapShots : IShotScript
{
    /// <summary>The way is found for someone stout, so that it keeps off the walls.</summary>
    private const float Berth = 2.2f;

    private const float SideDoorSlant = 0.5f;

    /// <summary>From the arena's middle back down the trail, to a step short of the line that shuts it.</summary>
    private const float GateStep = 17;

    private static readonly (string Name, float Progress)[] Stops =
        [("early", 0.25f), ("middle", 0.5f), ("late", 0.75f)];

    public string Name => "map";

    public void Run(Studio studio)
    {
        string[] views = ["start", .. Stops.Select(stop => stop.Name), "vault", "arena", "gate", "corner"];
        foreach (var id in StageRun.MapIds().Where(id => id != CombatScene_GameManager.TutorialMap))
        {
            if (views.Any(view => studio.Wants($"{id:00}-{view}")))
            {
                Tour(studio, id);
            }
        }
    }

    private static void Tour(Studio studio, int id)
    {
        using var play = StageRun.Start(id, prepare: save => save.WithLevel(Stat.Light, 40).WithLevel(Stat.Health, 60));
        var map = CombatScene_GameManager.Instance.currentMap;
        play.Wait(3);
        studio.Snap(play, $"{id:00}-start");

        List<Vector3> way = [map.safeZone.centerPoint.Flat()];
        List<Vector3> corners = [];
        play.World.Navigation.Survey(Berth, ignore: shape => shape.Owner.Find<DoorSystem_Wall>() is not null)
            .FindPath(way[0], map.bossZone.centerPoint.Flat(), corners);
        way.AddRange(corners);
        foreach (var (name, progress) in Stops)
        {
            var next = way.FindIndex(corner => map.ProgressAt(corner) > progress);
            var (from, to) = (map.ProgressAt(way[next - 1]), map.ProgressAt(way[next]));
            play.JumpTo(Vector3.Lerp(way[next - 1], way[next], (progress - from) / (to - from)));
            play.Wait(1.5f);
            studio.Snap(play, $"{id:00}-{name}");
        }

        if (map.Owner.AllBelow<DoorSystem>().Find(door => MathF.Abs(door.Owner.Right.Z) > SideDoorSlant) is { } side)
        {
            play.JumpTo(side.Owner.Position + (side.Owner.Forward * 2));
            play.Wait(1.5f);
            studio.Snap(play, $"{id:00}-vault");
        }

        play.JumpTo(map.bossZone.centerPoint - new Vector3(0, 0, 5));
        play.Wait(3.5f);
        studio.Snap(play, $"{id:00}-arena");

        // Backed up to the gate that shut behind him, which burns from post to post.
        play.JumpTo(map.bossZone.centerPoint - new Vector3(0, 0, GateStep));
        play.Wait(1);
        studio.Snap(play, $"{id:00}-gate");
        play.JumpTo(map.bossZone.centerPoint + new Vector3(9, 0, 10));
        play.Wait(1.5f);
        studio.Snap(play, $"{id:00}-corner");
    }
}
