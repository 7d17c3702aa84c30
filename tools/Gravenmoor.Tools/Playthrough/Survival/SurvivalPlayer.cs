using Gravenmoor.Game.Hub;
using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Playthrough;

/// <summary>Plays the mysterious man's trials with stick and taps. It buys nothing and watches no ad.</summary>
public static class SurvivalPlayer
{
    private const float GlanceSeconds = 0.25f;
    private const float LongestRun = 1200;
    private const float StepBack = 4;

    /// <summary>What he presses whenever it is offered.</summary>
    private static readonly string[] RunButtons =
        ["DialogSkip", "TakeWeapon", "Spin", "TakeThree", "ClaimSpoils", "CloseChest"];

    private static SMMapManager Map => SMMapManager.instance;

    /// <summary>From a free hunter in the camp back to one, with the report read and the chests claimed.</summary>
    public static TrialResult Play(Playtest play, int stage)
    {
        OpenMapAt(play, stage);
        play.TapWhenReady("PlayTrial");
        play.WaitUntil(() => play.World.Scenes.Index == SceneIndex.Survival);
        var result = Fight(play);

        play.WaitUntil(() => play.World.Scenes.Index == SceneIndex.Hub);
        play.TapThrough("ClaimBattleReward");
        OpenMapAt(play, stage);
        ClaimChests(play, stage);
        play.SettleInCamp();
        return result;
    }

    /// <summary>Plays the run that is loaded until it has been left.</summary>
    /// <param name="moves">Without it he picks his cards, but never touches the stick.</param>
    public static TrialResult Fight(Playtest play, bool moves = true)
    {
        var (run, hunter) = (SurvivalMode_GamePlayManager.Instance, PlayerSurvivalMode.instance);
        var footwork = new HordeFootwork(play);
        var result = new TrialResult();
        var deadline = play.World.Clock.RealTime + LongestRun;
        while (!run.HasLeft)
        {
            if (play.World.Clock.RealTime > deadline)
            {
                throw new PlaytestException($"The trial never ended; he sees: {string.Join(" | ", play.Texts())}");
            }

            result.Note(run, hunter);
            if (play.World.Clock.Scale == 0 || !hunter.canMove)
            {
                Answer(play);
            }
            else if (moves)
            {
                play.Push(footwork.Choose());
            }

            play.Wait(GlanceSeconds);
        }

        result.Silver = CurrencyManager.instance.silverPerSection;
        return result;
    }

    private static void Answer(Playtest play)
    {
        if (!SurvivalModeUi.Instance.popupUpgrade.Owner.Active)
        {
            play.TapAny(RunButtons);
            return;
        }

        var card = SurvivalModeUi.Instance.popupUpgrade.itemUpgrades[CardTaste.Best()].button;
        if (play.CanTap(card))
        {
            play.Tap(card);
        }
    }

    private static void OpenMapAt(Playtest play, int stage)
    {
        // The man speaks only to one who comes up to him anew.
        var man = play.First<InteractSMNPC>();
        play.SettleInCamp();
        play.Visit(man.Owner.Position - (Vector3.UnitZ * StepBack));
        play.Visit(man);
        play.ReadUntil(() => Map.SMModePanel.Active && !DialogManager.instance.IsOpen, "the stage map");
        play.Wait(1);
        for (var turns = 0; Map.currentMap != stage && turns < Map.listMapSMReward.Count; turns++)
        {
            play.TapWhenReady(Map.currentMap < stage ? "NextTrial" : "PreviousTrial");
            play.Wait(1);
        }
    }

    private static void ClaimChests(Playtest play, int stage)
    {
        foreach (var (place, chest) in MainData.Instance.listMapSM[stage].listRewardNormal.Index())
        {
            if (chest is { canClaim: true, hadClaim: false })
            {
                play.TapThrough($"TrialChest{place}");
                play.WaitUntil(() => chest.hadClaim, within: 1);
            }
        }
    }
}
