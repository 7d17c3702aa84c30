namespace Gravenmoor.Game.Hub;

/// <summary>The panel that sums up the last run. The wallet opens it and counts its figures up.</summary>
public sealed class BattleReport : Component, IHubPanel, IBattleReport
{
    private const float OpeningSeconds = 0.5f;
    private const float BestSeconds = 0.5f;
    private const float ClaimSeconds = 0.75f;

    public required Fader backdrop;
    public required SceneObject window;
    public required Label place;
    public required SceneObject distanceTitle;
    public required SceneObject timeTitle;
    public required Label distance;
    public required Image distanceTracking;

    /// <summary>Rides on the end of the bar.</summary>
    public required SceneObject marker;

    /// <summary>The road's end: the boss of the stage, or the king of the trial.</summary>
    public required Image goal;

    public required StageTable stages;

    /// <summary>The trials' kings, in the trials' order.</summary>
    public required List<Template> trialKings;

    public required SceneObject bestTag;
    public required Label enemiesAmount;

    /// <summary>In the order of <see cref="RunGain"/>.</summary>
    public required List<ClaimRewardIcon> currencies;

    public required Button ClaimBattleReward;

    private static bool WasSurvival => StatManager.instance.lastSceneIndex == SceneIndex.Survival;

    /// <summary>The king of the trial, or the boss of the stage or the exploration, that the run went for.</summary>
    private string? LastBoss => !WasSurvival ? stages.Stages.ElementAtOrDefault(CurrencyManager.instance.gate)?.Boss
        : trialKings.ElementAtOrDefault(MainData.Instance.currentLevelSM) is { } king ? BossPortraits.KingNamed(king)
        : null;

    public void Enlist() => World.Slots.Set<IBattleReport>(this);

    public void Open() => Owner.Active = true;

    public void FinishAnimation()
    {
        if (WasSurvival)
        {
            CurrencyManager.instance.ShowBattleReportSMStatistic();
        }
        else
        {
            CurrencyManager.instance.ShowBattleReportStatistic();
        }
    }

    public void ShowProgress(float share)
    {
        distance.Write($"{MathF.Min(share * 100, 100):0}%");
        distanceTracking.Fill = share;
        marker.LocalPosition = marker.LocalPosition with
        {
            X = (distanceTracking.Fill - 0.5f) * distanceTracking.Extent.X,
        };
    }

    public void ShowBest() => bestTag.PopIn(BestSeconds);

    public void ShowKills(float count)
    {
        enemiesAmount.Owner.Active = true;
        enemiesAmount.Write($"{count:0} Monsters");
    }

    public void ShowRow(RunGain kind) => currencies[(int)kind].Owner.Active = true;

    public void ShowGain(RunGain kind, float amount) => currencies[(int)kind].amount.Write($"{amount:0}");

    public void OfferClaim() => ClaimBattleReward.Owner.PopIn(ClaimSeconds).Then(() => ClaimBattleReward.Usable = true);

    protected override void OnSwitchedOn()
    {
        timeTitle.Active = WasSurvival;
        distanceTitle.Active = !WasSurvival;
        place.Text = WasSurvival ? $"Trial {MainData.Instance.currentLevelSM + 1}"
            : StatManager.instance.isWinExplore ? "Exploration"
            : $"Stage {CurrencyManager.instance.gate + 1}";
        BossPortraits.Show(goal, LastBoss ?? "");
        ShowProgress(0);
        backdrop.Appear(OpeningSeconds / 2);
        window.PopIn(OpeningSeconds).Then(FinishAnimation);
    }
}
