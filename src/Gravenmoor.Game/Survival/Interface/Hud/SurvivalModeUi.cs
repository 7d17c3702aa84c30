namespace Gravenmoor.Game.Survival;

/// <summary>The display of a survival run, and the way to all its popups.</summary>
public sealed partial class SurvivalModeUi : Component
{
    private const float ExpBarSeconds = 0.8f;
    private const float MarkerMargin = 100;

    /// <summary>What the clock and the bars take from the top, where a marker would cover them.</summary>
    private const float TopBarHeight = 230;

    public required SceneObject playBtn;
    public required SceneObject gameplayUi;
    public required Label timerText;
    public required Label levelText;
    public required Label txtKill;
    public required Image scrollbarExp;
    public required Gauge scrollbarHealth;
    public required Gauge bossHPSlider;

    /// <summary>The king's portrait and name over his bar.</summary>
    public required Image bossFace;

    public required Label bossName;
    public required WarningEnemy warningEnemy;
    public required SceneObject popupWin;
    public required SceneObject popupLose;
    public required SceneObject popupRevive;
    public required SceneObject popupSetting;
    public required PopupRandomWp_survival popupRandomWp_Survival;
    public required SceneObject popupRandomWpResult;

    /// <summary>One edge marker for each slot of <see cref="listVisibleTarget"/>.</summary>
    public required List<EdgeMarker> listIndicator;

    private Tween? expTween;

    public static SurvivalModeUi Instance => World.Current.Slots.Get<SurvivalModeUi>();

    /// <summary>The chests that are pointed at while off screen; null is a free slot.</summary>
    public List<SceneObject?> listVisibleTarget { get; } = [null, null, null];

    /// <summary>The run is over, or waits on a lesson, the revive offer or the pause popup.</summary>
    private bool IsInterrupted => popupWin.Active || popupLose.Active || SurvivalTutorial.Instance.IsTalking
        || (popupRevive.Active && !popupRevive.Get<PopupRevide>().isRevide)
        || popupSetting.Get<PopupSetting>().IsPausing;

    public void StartGame()
    {
        AnalyticsManager.Instance.LogEventWithOneParam($"Map_{MainData.Instance.currentLevelSM}");
        World.Audio.Play("Sounds/Jingles/Begin");
        PlayerSurvivalMode.instance.GoFight();
        scrollbarHealth.Owner.Active = true;
        playBtn.Parent?.Active = false;
        playBtn.Active = false;
        gameplayUi.Active = true;
        SurvivalMode_GamePlayManager.Instance.timerIsRunning = true;

        // The spawner winds the clock to the stage's length.
        EnemySpawner.Instance.StartSpawn();
    }

    public void ShowRandomWp() => popupRandomWp_Survival.Open();

    public void ShowPopupResultRandomWp(int id) => popupRandomWpResult.Get<PopupRandomWPResult_survival>().Open(id);

    public void DisplayTime(float timer)
    {
        var seconds = Math.Max(0, (int)timer);
        timerText.Write($"{seconds / 60 % 60:00}:{seconds % 60:00}");
    }

    public void UpdateScrollExp(float value)
    {
        expTween?.Cancel();
        expTween = Owner.TweenValue(scrollbarExp.Fill, value, ExpBarSeconds, fill => scrollbarExp.Fill = fill)
            .InRealTime();
    }

    public void UpdateScrollHealth(float value) => scrollbarHealth.Value = value;

    /// <summary>Plays a banner, then runs the action that places what it warned of.</summary>
    public void Warning(WarningType warningType, Action action)
    {
        warningEnemy.warningType = warningType;
        warningEnemy.BackgroundMoveIn(action);
    }

    /// <summary>The king's bar, with his name and portrait, takes the experience bar's place.</summary>
    public void ShowKing(Template king, float health)
    {
        expHolder.Active = false;
        bossHPSlider.Owner.Active = true;
        bossHPSlider.Max = health;
        bossHPSlider.Value = health;
        bossName.Text = BossPortraits.KingNamed(king);
        BossPortraits.Show(bossFace, bossName.Text);
    }

    public void ShowPopupRevide()
    {
        popupRevive.Active = true;
        World.Clock.Scale = 0;
    }

    public void ShowPopupSetting()
    {
        if (!IsOffering && !IsInterrupted)
        {
            popupSetting.Active = true;
        }
    }

    /// <summary>Lets time run again, unless another popup still holds it.</summary>
    public void ResumePlay()
    {
        if (!IsInterrupted)
        {
            World.Clock.Scale = 1;
        }
    }

    public void ShowIndicator(int id)
    {
        var marker = listIndicator[id];
        if (listVisibleTarget[id] is not { } target)
        {
            marker.Owner.Active = false;
            return;
        }

        // A chest left so far behind that the camera has passed it is projected to the opposite side.
        var projected = World.Picture.View.ToCanvas(target.Position);
        var point = projected.AsVector2() * MathF.CopySign(1, projected.Z);
        var reach = View.CanvasSize / 2 - new Vector2(MarkerMargin);
        marker.Owner.Active = MathF.Abs(point.X) >= reach.X || MathF.Abs(point.Y) >= reach.Y;
        marker.Place(Vector2.Clamp(point, -reach, reach with { Y = reach.Y - TopBarHeight }));
    }

    protected override void OnCreate() => World.Slots.Set(this);

    protected override void OnFirstFrame()
    {
        LevelUpgradeManager.Instance.OnLevelUp += HandleLevelUp;
        ShowRandomWp();
    }

    protected override void OnFrame()
    {
        txtKill.Write($"{SurvivalMode_GamePlayManager.Instance.enemyKilled}");
        if (World.Input.WasPressed(Key.Space))
        {
            popupWin.Get<PopupWin>().Open();
        }

        for (var id = 0; id < listIndicator.Count; id++)
        {
            ShowIndicator(id);
        }
    }

    protected override void OnDestroyed() => World.Slots.Find<LevelUpgradeManager>()?.OnLevelUp -= HandleLevelUp;
}
