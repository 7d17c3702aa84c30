namespace Gravenmoor.Game.Survival;

// How a run ends: won, lost or given up, and what it pays.
public sealed partial class SurvivalMode_GamePlayManager
{
    /// <summary>1 once the run is won; a factor of the payout.</summary>
    public float winReward;

    /// <summary>The run is won or lost, and only its last popup remains.</summary>
    public bool IsDecided { get; private set; }

    /// <summary>The camp is being loaded, so nothing more may be paid or changed.</summary>
    public bool HasLeft { get; private set; }

    public float Elapsed => Stage.levelTime - timer;

    /// <summary>The stage's boss has died.</summary>
    public void Win()
    {
        if (!Decide())
        {
            return;
        }

        RunRewards.MarkCleared(Save);
        winReward = 1;
        LogStageEvent("Map_clear_");
        AnalyticsManager.Instance.LogEventWithOneParam(
            $"Map_clear_{Save.currentLevelSM}_{WeaponManager.instance.Power}");
        SurvivalModeUi.Instance.popupWin.Get<PopupWin>().Open();
        World.Clock.Scale = 0;
    }

    /// <summary>The time is up.</summary>
    public void Lose()
    {
        if (!Decide())
        {
            return;
        }

        if (!timerIsRunning)
        {
            LogStageEvent("Map_lose_time_");
        }

        RunRewards.MarkTimeChests(Save, Elapsed);
        winReward = 0;
        Save.Save();
        ShowDefeat();
    }

    /// <summary>The hunter has fallen with no revive left.</summary>
    public void LoseByDeath()
    {
        if (Decide())
        {
            LogStageEvent("Map_lose_hp_");
            ShowDefeat();
        }
    }

    /// <summary>Pays the run, writes its report and returns to the camp. Only the first call counts.</summary>
    public void RestartGame()
    {
        if (HasLeft)
        {
            return;
        }

        var wallet = CurrencyManager.instance;
        RunRewards.MarkTimeChests(Save, Elapsed);
        var silver = RunRewards.Silver(
            winReward, Elapsed, EnemySpawner.Instance.currentSessionIndex, wallet.essencesValue);
        CurrencyManager.AddCurrencyNoAnimation(Tag.Silver, silver);
        wallet.silverPerSection = silver;
        Save.Save();
        wallet.currentTimeSM = Elapsed / Stage.levelTime;
        wallet.defeatedSM = enemyKilled;
        Leave();
    }

    /// <summary>Returns to the camp with nothing paid, marked or saved.</summary>
    public void QuitGame()
    {
        if (!HasLeft)
        {
            LogStageEvent("Map_quit");
            Leave();
        }
    }

    /// <summary>Claims the run's one outcome; false when it already has one.</summary>
    private bool Decide() => !IsDecided && (IsDecided = true);

    private void ShowDefeat()
    {
        SurvivalModeUi.Instance.popupLose.Active = true;
        World.Clock.Scale = 0;
    }

    private void Leave()
    {
        IsDecided = HasLeft = true;
        World.Clock.Scale = 1;
        StatManager.instance.lastSceneIndex = World.Scenes.Index;
        World.Scenes.Load("Core Scene");
    }
}
