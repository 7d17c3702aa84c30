using Gravenmoor.Game.Hub;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Playthrough;

/// <summary>
/// A player who begins with a fresh save. He reads the world to decide, but acts only through the stick and taps.
/// </summary>
/// <param name="diary">Gets a line for each run.</param>
public sealed class Campaign(Playtest play, TextWriter diary)
{
    public const int Stages = 12;
    public const int Trials = 3;
    private const int MostRunsForAStage = 25;

    private readonly List<RunRecord> runs = [];

    /// <summary>The runs on stages that were not yet complete.</summary>
    public IReadOnlyList<RunRecord> Runs => runs;

    private static MainData Save => MainData.Instance;

    private static int Cleared => Save.gates.Count(gate => gate.isComplete);

    public void PlayPrologue()
    {
        new StagePlayer(play).Play();
        Expect(Save.playerActivity.isFinishTutorialGamePlay, "The first fight did not count as played.");
    }

    /// <summary>Does all the camp's lessons, the last of which takes a won stage.</summary>
    public void LearnTheCamp()
    {
        ClearStages(1);
        Expect(Enum.GetValues<Lesson>().All(lesson => lesson.IsDone), "Some lessons of the camp are not done.");
    }

    /// <summary>Fights, sells and upgrades until so many stages are complete. He pays nothing and sees no ad.</summary>
    public void ClearStages(int count)
    {
        while (!Lesson.UpgradeStat.IsDone)
        {
            play.FollowTheTutorial(() => Lesson.UpgradeStat.IsDone);
            if (play.World.Scenes.Index == SceneIndex.Combat)
            {
                Fight();
            }
        }

        DoTheRounds();
        while (Cleared < count)
        {
            play.EnterStage(Cleared);
            Fight();
            DoTheRounds();
        }
    }

    /// <summary>Plays the mysterious man's trials in turn, each until it is won, and spends what they pay.</summary>
    public void WinTrials(int count)
    {
        for (int trial = 0, tries = 1; trial < count; tries++)
        {
            Expect(tries <= MostRunsForAStage, $"Trial {trial + 1} is too hard.");
            var result = SurvivalPlayer.Play(play, trial);
            diary.WriteLine($"trial {trial + 1} {result}");
            DoTheRounds();
            if (result.Won)
            {
                Expect(
                    Save.listMapSM[trial].listRewardNormal.TrueForAll(chest => chest.hadClaim),
                    $"A chest of trial {trial + 1} was not claimed.");
                (trial, tries) = (trial + 1, 0);
            }
        }
    }

    /// <summary>Uses what the stages do not call for, and makes sure that nothing was passed over.</summary>
    public void SeeTheRest()
    {
        Expect(play.Explore(), "The exploration was lost.");
        DoTheRounds();
        play.BuyCrystals();
        Expect(Save.bases.TrueForAll(site => site.isUnlock), "A base is still a ruin.");
        Expect(Save.weapons.TrueForAll(weapon => weapon.isUnlock), "A weapon was never taken.");
        Expect(Save.gates.Exists(gate => gate.haveClaim), "No bounty was claimed.");
        Expect(Save.dailyMissionTask.Exists(task => task.hadClaim), "No daily mission was claimed.");
        Expect(play.Events.Contains("Feature_Popup_Idle"), "The generator was never visited.");
    }

    private static void Expect(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new PlaytestException(otherwise);
        }
    }

    private void Fight()
    {
        var stage = CurrencyManager.instance.gate + 1;
        var earlierRuns = runs.Count(run => run.Stage == stage);
        Expect(earlierRuns < MostRunsForAStage, $"Stage {stage} is too hard.");
        runs.Add(new StagePlayer(play, earlierRuns).Play());
        diary.WriteLine(runs[^1]);
    }

    private void DoTheRounds()
    {
        play.SettleInCamp();
        play.ReadTheBoards();
        play.SellLoot();
        play.RaiseBases();
        play.Spend(ShoppingList.After(runs[^1].Ending));
        diary.WriteLine(
            $"    left: silver {Held(Tag.Silver):0} runes {Held(Tag.Runes):0}"
            + $" opals {Held(Tag.P_Opal):0} + {Held(Tag.R_Opal):0} income {StatManager.instance.CurrentIncome:0.#}"
            + $" speed {StatManager.instance.CurrentSpeed:0.#}");
    }

    private static float Held(int currency) => CurrencyManager.GetCurrency(currency);
}
