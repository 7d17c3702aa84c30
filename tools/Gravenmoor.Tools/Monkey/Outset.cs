/*
 * Lists the starting points for random play, each a label paired with a function that turns dice
 * into a running Playtest. The factory methods only capture a stage, trial or lesson number; saves
 * are prepared and scenes loaded when Start is called. Most starts pass their save through
 * Seasoned, and some build on others: AtArena continues from OnStage, and Damaged spoils the save
 * of an InCamp start. The game's seed comes from the same dice, so adding, removing or reordering
 * a draw changes the play that given dice lead to.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Hub;
using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Monkey;

/// <summary>A place along the player's road from which random play can begin.</summary>
public sealed record Outset(string Name, Func<Dice, Playtest> Start)
{
    private const int Stages = 12;
    private const int StagesPerWorld = 6;
    private const int Trials = 3;
    /// <summary>
    /// Cleared stages granted per trial, so trials 0, 1 and 2 start with 3, 6 and 9.
    /// </summary>
    private const int StagesBeforeTrials = 3;
    private const int DamagedOutsets = 6;

    /// <summary>
    /// Camps are counted by stages cleared, from 0 to 12, hence the extra one; stages and arenas
    /// are zero-based gates, 0 to 11.
    /// </summary>
    public static IReadOnlyList<Outset> All { get; } =
    [
        new("the first start", dice => Playtest.Boot(new Machine(), SeedOf(dice))),
        .. Enum.GetValues<Lesson>().Select(AtLesson),
        .. Enumerable.Range(0, Stages + 1).Select(InCamp),
        .. Enumerable.Range(0, Stages).Select(OnStage),
        .. Enumerable.Range(0, Stages).Select(AtArena),
        .. Enumerable.Range(0, Trials).SelectMany(trial => new[] { InTrial(trial, false), InTrial(trial, true) }),
        .. Enumerable.Range(0, Trials).Select(DeepInTrial),
        .. Enumerable.Repeat(new Outset("a damaged save", dice => Damaged(dice, scene: null)), DamagedOutsets),
    ];

    /// <summary>A save that the game itself has filled out, spoilt while it was closed.</summary>
    public static Playtest Damaged(Dice dice, int? scene)
    {
        // This first game exists only to produce a save; it is disposed when the method returns,
        // after the second has booted.
        using var before = InCamp(dice.Range(0, Stages + 1)).Start(dice);
        before.Step();
        // The share is drawn per start, so damage runs from a few values to about half of them.
        // The text must be read here, before another game boots.
        var text = SaveDamage.Spoil(MainData.Instance.ToText(), dice, dice.Pick([0.03f, 0.15f, 0.5f]));
        var machine = new Machine();
        // The store has to be filled before Boot, so that the new game starts from the spoilt
        // save.
        machine.Store.Write(MainData.Key, text);
        var play = Playtest.Boot(machine, SeedOf(dice));
        play.FinishLoading(scene);
        return play;
    }

    private static Outset AtLesson(Lesson lesson) => new(
        $"the lesson {lesson}",
        dice => Playtest.Game(SeedOf(dice), save =>
        {
            save.AtLesson(lesson).WithCurrency(Tag.Essences, dice.Range(0, 40));
            // The comparison relies on the order in which the lessons are declared.
            if (lesson > Lesson.EarnLampAndWeapon)
            {
                save.WithWeapons(Weapon.Shotgun, Weapon.DualPistol);
            }
        }));

    private static Outset InCamp(int cleared) => new(
        $"the camp after {cleared} stages",
        dice => Playtest.Game(SeedOf(dice), save =>
        {
            // Here the bases and the boards' introductions may still be ahead of him.
            var activity = Seasoned(save, cleared, dice).playerActivity;
            // At least one base is kept, and both lists are fitted to the same count so that their
            // entries still pair up.
            var built = dice.Range(1, save.bases.Count + 1);
            save.bases.FitTo(built);
            save.basezone.FitTo(built);
            (activity.tutorialBounty, activity.tutorialDaily) = (dice.Chance(0.5f), dice.Chance(0.5f));
            (activity.tutorialExplore, activity.sm_tutorial) = (dice.Chance(0.5f), dice.Chance(0.5f));
            activity.haverating = dice.Range(0, 2);
        }));

    /// <summary>
    /// The gate is zero-based: gate 3 is labelled stage 4, has three stages cleared before it, and
    /// needs a list of four entries for index 3 to exist.
    /// </summary>
    private static Outset OnStage(int gate) => new(
        $"stage {gate + 1}",
        dice => Playtest.Game(
            SeedOf(dice),
            save => Seasoned(save, gate, dice).gates.GrowTo(gate + 1)[gate].isUnlock = true,
            SceneIndex.Combat,
            () => CurrencyManager.instance.gate = gate));

    private static Outset AtArena(int gate) => new($"the arena of stage {gate + 1}", dice =>
    {
        var play = OnStage(gate).Start(dice);
        play.TakeWeapon();
        // The stick stays held while WaitUntil runs frames, which is what carries the hunter out
        // of the safe zone. It is not let go here afterwards.
        play.Push(Vector2.UnitY);
        play.WaitUntil(() => CombatScene_GameManager.Instance.State != CombatSceneState.Safezone);
        var arena = CombatScene_GameManager.Instance.currentMap.bossZone;
        // Keeps the centre's other coordinates and lands one unit short of the arena's near edge,
        // so the hunter has yet to enter it.
        play.JumpTo(arena.centerPoint with { Z = arena.minZ - 1 });
        return play;
    });

    private static Outset InTrial(int trial, bool hard) => new(
        $"survival stage {trial + 1}{(hard ? ", hard" : "")}",
        dice => Playtest.Game(
            SeedOf(dice),
            save =>
            {
                Seasoned(save, StagesBeforeTrials * (trial + 1), dice);
                save.playerActivity.sm_tutorial_step = dice.Range(0, 2);
                // This takes a difficulty, the same constant as currentDifficultySM below, and is
                // set for the easy variant too.
                save.listMapSM.GrowTo(trial + 1).ForEach(map => map.isUnlock = RunRewards.HardMode);
                save.currentLevelSM = trial;
                save.currentDifficultySM = hard ? RunRewards.HardMode : RunRewards.NormalMode;
            },
            SceneIndex.Survival));

    private static Outset DeepInTrial(int trial) => new($"a late wave of survival stage {trial + 1}", dice =>
    {
        const int LateWaves = 4;
        var play = Playtest.Survival(
            trial, dice.Range(0, Weapon.Sword + 1), seed: SeedOf(dice), prepare: save => Seasoned(save, Stages, dice));
        // Counts back from the last index: with 20 sessions the draw gives 16 to 19. The list
        // needs at least LateWaves entries to keep the index from going negative.
        play.SkipToWave(EnemySpawner.Instance.levelManager.sessionList.Count - 1 - dice.Range(0, LateWaves));
        PlayerSurvivalMode.instance.RaiseMaxHealth(dice.Pick([0, 2000, 20_000]));
        return play;
    });

    /// <summary>A hunter who may be penniless or rich, and feeble or strong enough to win by blundering.</summary>
    private static MainData Seasoned(MainData save, int cleared, Dice dice)
    {
        const int HighestLevel = 60;
        save.WithBuiltCamp(cleared, world: cleared > StagesPerWorld ? dice.Range(0, 2) : 0);
        save.playerActivity.world2Unlocked = save.playerActivity.tutorialWorld2 = cleared > StagesPerWorld;
        save.playerActivity.playedSession = dice.Range(2, 4 + cleared * 2);
        // Both flags get one shared value. Dice are thrown only for completed gates, so the number
        // of draws depends on progress.
        save.gates.ForEach(gate => gate.canClaim = gate.haveReward = gate.isComplete && dice.Chance(0.5f));
        save.WithWeapons(dice.Range(0, Weapon.Sword + 1));
        // With four stages cleared the ceiling is 1, 12 or 60, the last twice as likely. A ceiling
        // of 60 gives levels 30 to 60, and Speed half of that.
        var highest = dice.Pick([1, cleared * 3, HighestLevel, HighestLevel]);
        foreach (var stat in (int[])[Stat.Light, Stat.Speed, Stat.Health, Stat.Income, Stat.WeaponPower])
        {
            save.WithLevel(stat, dice.Range(highest / 2, highest + 1) / (stat == Stat.Speed ? 2 : 1));
        }

        foreach (var slot in (int[])[Tag.Crystal, Tag.Silver, Tag.Essences, Tag.Runes, Tag.P_Opal, Tag.R_Opal])
        {
            // The ceiling is drawn first and separately for each currency, so one save can mix
            // riches with nothing; a ceiling of 1 leaves zero.
            save.WithCurrency(slot, dice.Range(0, dice.Pick([1, 150, 5000, 200_000])));
        }

        return save;
    }

    private static int SeedOf(Dice dice) => dice.Range(1, int.MaxValue);
}
