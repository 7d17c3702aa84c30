/*
 * Closes the battle report and turns the run's gains into icons that fly to the wallet's counters.
 * CloseBattleRewardPopup leads: it hides the popup, launches the flights, runs the camp's unlock
 * checks and schedules the deals. Each flight has two legs, a scatter in AnimateIcons and a homing
 * leg in FlyHome. The gains are read from the currency manager and set to zero as their icons
 * leave, so they are shown just once.
 */
namespace Gravenmoor.Game.Hub;

// Claiming the battle report: the gains fly to their counters, and the camp has its say.
public sealed partial class UIManager
{
    private const float DealDelaySeconds = 2;
    private const float BannerSeconds = 3;
    private const int BurstReach = 200;

    public required SceneObject BattleRewardPopup;
    public required List<SceneObject> EssenciesIcon;
    public required List<SceneObject> RunesIcon;
    public required List<SceneObject> P_OpalIcon;
    public required List<SceneObject> R_OpalIcon;
    public required List<SceneObject> SilverIcon;

    /// <summary>Sounds as each flying icon arrives.</summary>
    public required SoundRecipe arrivalSound;

    public void CloseBattleRewardPopup()
    {
        // Lets a second press pass without repeating the unlocks or scheduling the deals twice.
        if (!BattleRewardPopup.Active)
        {
            return;
        }

        BattleRewardPopup.Active = false;
        GameplayManager.instance.TutorialUnlockWorld2();
        FlyGains();
        Idle.instance.UnlockIdleCheck();
        AnnounceNewWeapon();
        // The two legs of a flight last 1.75 to 2.25 seconds together, so the deals come up about
        // when the last icons land.
        After(DealDelaySeconds, DealOffers.AfterCloseBattleReport);
    }

    /// <summary>Flies the icons, and at once forgets the run's gain of that kind.</summary>
    public void BattleRewardClaimAnimate(IReadOnlyList<SceneObject> icons, SceneObject targetUI, RunGain type)
    {
        AnimateIcons(icons, targetUI);
        // The gain is reached by reference, so this clears the manager's own figure. FlyGains has
        // to test it before calling here.
        CurrencyManager.instance.Gained(type) = 0;
    }

    /// <summary>Scatters icons from the middle of their parent, then draws them into a counter.</summary>
    public void AnimateIcons(IReadOnlyList<SceneObject> icons, SceneObject targetUI)
    {
        var dice = World.Random;
        foreach (var icon in icons)
        {
            icon.Active = true;
            // An icon still under way from an earlier burst must drop its old tweens, or they
            // would go on moving it after it is put back in the middle.
            icon.CancelTweens();
            icon.LocalPosition = Vector3.Zero;
            var scattered = new Vector3(dice.Range(-BurstReach, BurstReach), dice.Range(-BurstReach, BurstReach), 0);
            icon.TweenLocalMove(scattered, dice.Range(0.75f, 1f))
                .Eased(Ease.InOutExpo)
                .Then(() => FlyHome(icon, targetUI));
        }
    }

    private static void AnnounceNewWeapon()
    {
        if (WeaponManager.instance.newWeaponAvailable)
        {
            // Lowered before the banner is shown, so one unlock gives one banner.
            WeaponManager.instance.newWeaponAvailable = false;
            Notification.instance.Noti(
                "new weapon unlocked", "go to weapon table", BannerSeconds, GameplayManager.instance.SM_Tutorial);
        }
    }

    private void FlyGains()
    {
        var targets = UIPositionManager.instance;
        (RunGain, List<SceneObject>, SceneObject)[] flights =
        [
            (RunGain.Essences, EssenciesIcon, targets.orbUI),
            (RunGain.Runes, RunesIcon, targets.runeUI),
            (RunGain.PurpleOpals, P_OpalIcon, targets.p_opalUI),
            (RunGain.RedOpals, R_OpalIcon, targets.r_opalUI),
            (RunGain.Silver, SilverIcon, targets.silverUI),
        ];
        foreach (var (kind, icons, target) in flights)
        {
            if (CurrencyManager.instance.Gained(kind) > 0)
            {
                // The counter jumps to the wallet's balance as the icons set out, not as they
                // land; nothing is credited here.
                UpdateCurrencyUIText(kind.Slot, CurrencyManager.GetCurrency(kind.Slot));
                BattleRewardClaimAnimate(icons, target, kind);
            }
        }
    }

    private void FlyHome(SceneObject icon, SceneObject target)
    {
        icon.TweenValue(0, 1, World.Random.Range(1f, 1.25f), Approach).Eased(Ease.InOutExpo).Then(Arrive);

        // Each step starts from where the icon is now, not from where the leg began, so the steps
        // compound: a share of 0.5 halves the distance left, and the next step cuts the remainder
        // again. At 1 it sits on the target, whose position is read afresh each time. World
        // positions are used because icon and counter need not share a parent.
        void Approach(float share) =>
            icon.Position = Vector3.Lerp(icon.Position, target.Position, Math.Clamp(share, 0, 1));

        void Arrive()
        {
            icon.Active = false;
            World.Audio.Play(arrivalSound);
        }
    }
}
