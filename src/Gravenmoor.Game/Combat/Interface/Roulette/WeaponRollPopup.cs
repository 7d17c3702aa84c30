namespace Gravenmoor.Game.Combat;

/// <summary>Fades in, spins its reel once and fades out. It can't be dismissed, so it has no button.</summary>
public abstract class WeaponRollPopup : BasePopUp
{
    private const float FadeSeconds = 0.25f;
    private const int Cells = 33;

    public required WeaponReel scrollView;

    private Fader Fader => Owner.Get<Fader>();

    public override void Open()
    {
        base.Open();
        Fader.Alpha = 0;
        Fader.FadeTo(1, FadeSeconds).Then(() => scrollView.Roll(Cells));
    }

    public override void Close() => Fader.FadeTo(0, FadeSeconds).Then(base.Close);

    /// <summary>Hands the weapon to the player and presents it.</summary>
    protected abstract void OnRolled(int weapon);

    protected override void OnCreate() => scrollView.actionRollDone += () =>
    {
        OnRolled(scrollView.randomWeapon);
        Close();
    };
}
