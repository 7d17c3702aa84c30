namespace Gravenmoor.Game.Combat;

// Winning, losing, the one revive and the way home. Whichever ending comes first is the only one.
public sealed partial class CombatScene_GameManager
{
    private const float VictoryDelay = 2;
    private const float VictorySeconds = 5;

    private bool isLeaving;

    public bool isRevived { get; private set; }

    /// <summary>The boss has fallen; nothing can take the stage from the hunter now.</summary>
    public bool IsWon { get; private set; }

    /// <summary>The run has its result, or waits for the answer to a revive.</summary>
    public bool IsDecided => IsWon || State == CombatSceneState.EndGame;

    /// <summary>Ends a lost run and leaves the scene at once.</summary>
    public void EndGame()
    {
        if (IsWon || isLeaving)
        {
            return;
        }

        State = CombatSceneState.EndGame;
        ReportFailure(Failure.RunEnded);
        Observer.Instance.Notify(EventName.LoseGame);
        Observer.Instance.Notify(EventName.PlayerEndGame);
        GateEnd.Active = true;
        BackToSafeZone();
    }

    /// <summary>Goes on with a last few seconds of light.</summary>
    public void Revive()
    {
        if (isLeaving || isRevived)
        {
            return;
        }

        PlayerCombat.Instance.HealthBar.Owner.Active = true;

        // The lamp can die on the very step that crosses into the arena.
        State = reachedArena ? CombatSceneState.BossFighting : CombatSceneState.Battle;
        currentLightTime = LastLight;
        isRevived = true;
        GateEnd.Active = false;
    }

    public void BackToSafeZone()
    {
        if (isLeaving)
        {
            return;
        }

        var wallet = CurrencyManager.instance;
        AnalyticsManager.Instance.LogEventWithOneParam("BackToBase");
        ReportTally("EssencesPerStage", wallet.essencesPerSection);
        ReportTally("EnemyKilledPerStage", wallet.defeated);
        CurrencyManager.PlaySession();
        LoadCamp();
    }

    public void ReportFailure(Failure failure) =>
        AnalyticsManager.Instance.LogEventWithOneParam($"Failed_{IdMap}_{(int)failure}");

    private void BossDie(object? data)
    {
        // The first fight is scripted, and its vampire ends the run himself.
        if (IsDecided || IdMap == TutorialMap)
        {
            return;
        }

        IsWon = true;
        if (GateRecord is { } gate)
        {
            gate.isComplete = true;
            if (!gate.haveClaim)
            {
                gate.canClaim = gate.haveReward = true;
            }
        }

        if (StatManager.instance.isExplore)
        {
            BringFindsHome();
        }

        Missions.Complete(Missions.Boss);
        Activity.defeatBoss = 1;
        MainData.Instance.Save();
        GateEnd.Active = true;
        DelayFunction(VictoryDelay, WinGame);
    }

    private void WinGame()
    {
        SoundManager.Instance.PlaySFX(SoundTag.Sfx_Victory);
        State = CombatSceneState.EndGame;
        Observer.Instance.Notify(EventName.PlayerEndGame);
        AnalyticsManager.Instance.LogEventWithOneParam($"Win_{IdMap}");
        PlayerCombat.Instance.StandStill();
        Screen.ShowPopupWin();
        DelayFunction(VictorySeconds, BackToSafeZone);
    }

    private void ReportTally(string name, object amount) => AnalyticsManager.Instance.LogEventWithParameter(
        name, new() { ["stage"] = IdMap, ["EssencesPerSection"] = amount });

    private void LoadCamp()
    {
        isLeaving = true;
        StatManager.instance.lastSceneIndex = World.Scenes.Index;
        World.Scenes.Load(SceneIndex.Hub);
    }
}
