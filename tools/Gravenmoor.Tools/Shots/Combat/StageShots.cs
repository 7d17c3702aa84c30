/*
 * Plays the stage in two runs. The first tours its pieces with light and health raised, so that
 * the hunter lasts from the start to the arena; the second keeps the usual levels and watches the
 * lamp burn down. Places are found from the map's own objects, and Visit jumps there and waits for
 * the view to settle.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Enemies;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>The first stage as it is played: its pieces, the failing lamp and the arena.</summary>
public sealed class StageShots : IShotScript
{
    public string Name => "run";

    private static CombatScene_GameManager Stage => CombatScene_GameManager.Instance;

    public void Run(Studio studio)
    {
        Pieces(studio);
        Lamp(studio);
    }

    private static void Pieces(Studio studio)
    {
        using var play = StageRun.Start(prepare: save => save.WithLevel(Stat.Light, 30).WithLevel(Stat.Health, 30));
        play.Wait(3);
        studio.Snap(play, "start");
        play.Push(Vector2.UnitY);
        play.Wait(2.4f);
        play.Push(Vector2.Zero);
        play.Wait(1.6f);
        studio.Snap(play, "fight");
        play.ClearEnemies();

        var chest = Stage.currentMap.chestZones[0].Owner.Position;
        Visit(play, chest + new Vector3(0.5f, 0, -2), 0.6f);
        studio.Snap(play, "chest");
        play.Wait(1.5f);
        play.Tap("ClaimChest");
        play.Wait(1.1f);
        studio.Snap(play, "chest-open");

        var frost = play.First<SlowTrap>();
        Visit(play, frost.Owner.Position + new Vector3(-2, 0, 4), 1);
        foreach (var type in Enum.GetValues<CurrencyType>())
        {
            // Lays the currencies in a row 3 apart, by enum value: 0 falls at x -6 from the trap,
            // 2 level with it and 4 at x 6.
            var place = frost.Owner.Position + new Vector3(((int)type * 3) - 6, 0, -5);
            LootToss.OfEnemy.Scatter(type, 3, place, place);
        }

        play.Wait(0.6f);
        studio.Snap(play, "loot");
        var plate = play.First<DoorSystem_Unlock>().Owner.Position;
        // Stops 7 short of the plate first, to show the door before the hunter stands on the
        // plate.
        Visit(play, plate - new Vector3(0, 0, 7), 0.6f);
        studio.Snap(play, "door-ahead");
        Visit(play, plate, 0.6f);
        studio.Snap(play, "door");

        var fire = play.First<FireTrap>();
        Visit(play, fire.Owner.Position + new Vector3(0, 0, 3), 1);
        // The trap keeps its own rhythm, so both pictures are timed from its warning: 0.5 and 1.7
        // seconds after it is seen.
        play.WaitUntil(() => fire.warning.IsRunning);
        play.Wait(0.5f);
        studio.Snap(play, "trap-warning");
        play.Wait(1.2f);
        studio.Snap(play, "traps");
        Visit(play, Stage.currentMap.bossZone.centerPoint - new Vector3(0, 0, 9), 3);
        studio.Snap(play, "arena");
    }

    private static void Lamp(Studio studio)
    {
        using var play = StageRun.Start();
        play.ClearEnemies();
        play.JumpTo(new Vector3(-2, 0, 28));
        // The limits must fall from one entry to the next, because the light only runs down here;
        // a higher one after a lower would be met at once.
        foreach (var (name, left) in new[] { ("full", 17), ("low", 6), ("dying", 1) })
        {
            play.WaitUntil(() => Stage.currentLightTime < left);
            studio.Snap(play, $"lamp-{name}");
        }
    }

    private static void Visit(Playtest play, Vector3 point, float seconds)
    {
        play.JumpTo(point);
        play.Wait(seconds);
    }
}
