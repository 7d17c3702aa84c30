/*
 * Drives one combat run to its end and sums it up in a RunRecord. Play loops while the combat
 * scene is loaded: Act taps a button or pushes the stick, the game steps a few frames, and Count
 * books the time and health lost to the trail or the boss. The record is replaced at each step, so
 * its ending is provisional until the scene is left.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Hub;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Playthrough;

/// <summary>Plays one run, from the roulette back to the camp. He takes no revive and no power-up.</summary>
/// <param name="earlierRuns">How often he was on this map before.</param>
public sealed class StagePlayer(Playtest play, int earlierRuns = 0)
{
    private const int FramesPerThought = 9;
    private const float LongestRun = 600;

    private readonly CombatScene_GameManager run = CombatScene_GameManager.Instance;
    private readonly PlayerCombat hunter = PlayerCombat.Instance;
    private Fighter? fighter;
    private RunRecord record = new(0, "", Ending.Dark);

    public RunRecord Play()
    {
        var deadline = play.World.Clock.RealTime + LongestRun;
        while (play.World.Scenes.Index == SceneIndex.Combat)
        {
            if (play.World.Clock.RealTime > deadline)
            {
                throw new PlaytestException($"Map {run.IdMap} never ends; the hunter is at {hunter.Owner.Position}.");
            }

            // Taken before the step, so the frames in which the state changes are booked to the
            // state they began in.
            var (state, health, time) = (run.State, hunter.currentHp, play.World.Clock.Time);
            Act();
            play.Step(FramesPerThought);
            // Once the scene has changed, the combat objects are no longer read and the last step
            // goes uncounted.
            if (play.World.Scenes.Index == SceneIndex.Combat)
            {
                Count(state, (float)(play.World.Clock.Time - time), MathF.Max(0, health - hunter.currentHp));
            }
        }

        play.Push(Vector2.Zero);
        return record with { EndedAt = play.World.Clock.RealTime };
    }

    private void Act()
    {
        var isInControl = run.HasMap && run.State != CombatSceneState.EndGame && !run.IsWon && hunter.canMove
            && !hunter.isDead && play.World.Clock.Delta > 0 && !DialogManager.instance.IsOpen;
        // In the safe zone he may tap although he has control; a successful tap uses up the turn
        // and leaves the stick as it was.
        if ((!isInControl || run.State == CombatSceneState.Safezone)
            && play.TapAny("DialogSkip", "TakeWeapon", "ClaimChest"))
        {
            return;
        }

        var steers = isInControl && run.Joystick.IsLive;
        // The fighter is made at the first steering, when the run is known to have its map, and
        // kept for the rest.
        play.Push(steers ? (fighter ??= new Fighter(run, earlierRuns)).Decide() : Vector2.Zero);
    }

    private void Count(CombatSceneState state, float seconds, float wound)
    {
        if (state == CombatSceneState.Battle)
        {
            // Dark stands unless he is dead or a later boss step replaces it. Progress has its
            // former value as the lower bound, so walking back never reduces it.
            record = record with
            {
                Stage = run.IdMap,
                Weapon = run.weaponList.weapon[hunter.GunID].name,
                Ending = hunter.isDead ? Ending.DiedOnTheWay : Ending.Dark,
                Progress = Math.Clamp(run.currentMap.ProgressAt(hunter.Owner.Position), record.Progress, 1),
                TrailSeconds = record.TrailSeconds + seconds,
                TrailWounds = record.TrailWounds + (wound / hunter.maxHp),
                Lamp = run.lightDuration,
                Power = WeaponManager.instance.Power,
                Health = hunter.maxHp,
            };
        }
        else if (state == CombatSceneState.BossFighting && record.Ending != Ending.Won)
        {
            record = record with
            {
                Ending = run.IsWon ? Ending.Won : Ending.DiedToTheBoss,
                BossSeconds = record.BossSeconds + seconds,
                BossWounds = record.BossWounds + (wound / hunter.maxHp),
            };
        }

        record = record with { Essences = CurrencyManager.instance.essencesPerSection };
    }
}
