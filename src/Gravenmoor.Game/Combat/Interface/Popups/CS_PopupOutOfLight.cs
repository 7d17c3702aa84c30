namespace Gravenmoor.Game.Combat;

/// <summary>The lamp has gone out. The run is lost, unless its one revive is paid for with an ad.</summary>
public sealed class CS_PopupOutOfLight : RunEndPopup
{
    private const string Text = "Seem like you ran out of time. Let's head back.";
    private const float SecondsWithOffer = 5.9f;
    private const float SecondsWithoutOffer = 3.9f;
    private const float StepSeconds = 0.5f;
    private const float DimSeconds = 1.5f;
    private const float Dimmed = 0.98f;

    public required Fader BG;
    public required Fader BG1;
    public required Fader Main;
    public required Button btnRewardRevive;

    private bool adAskedFor;

    /// <summary>The revive's ad is under way. One that was not shown, or was closed early, is over.</summary>
    public bool isReviving => adAskedFor && (AdsManager.Instance.IsShowing || isCloseing);

    protected override bool IsCounting => !isReviving;

    protected override Fader[] Layers => [BG, BG1, Main];

    private static CombatScene_UIManager Screens => CombatScene_UIManager.Instance;

    /// <param name="reward">The run still has its revive.</param>
    public void Open(bool reward)
    {
        var offered = reward && AdsManager.Instance.isRewardAvailable;
        btnRewardRevive.Owner.Active = offered;
        adAskedFor = false;
        Begin(offered ? SecondsWithOffer : SecondsWithoutOffer);
        SoundManager.Instance.PlaySFX(SoundTag.Sfx_Defeat);
        BG.FadeTo(1, StepSeconds).Then(() =>
        {
            Type(Text);
            Main.FadeTo(1, StepSeconds);
        });
        BG1.FadeTo(Dimmed, DimSeconds);
        Screens.anim.Play("OutOfTime");
        Screens.GameplayPanel.txtLightDuration.Color = Screens.GameplayPanel.outTimeColor;
    }

    public void Revive()
    {
        if (!isCloseing)
        {
            adAskedFor = true;
            AdsManager.Instance.ShowReward(CloseRevive);
        }
    }

    public void CloseRevive() => FadeOut(() =>
    {
        adAskedFor = false;
        Screens.anim.Play("Revive");
        Game.Revive();
        Screens.GameplayPanel.txtLightDuration.Color = Screens.GameplayPanel.baseColor;
        AnalyticsManager.Instance.LogEventWithOneParam($"ReviveAds_{Game.IdMap}");
        AnalyticsManager.Instance.LogEventWithOneParam("ReviveAds");
    });
}
