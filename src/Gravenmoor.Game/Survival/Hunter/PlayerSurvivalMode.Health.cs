/*
 * Changes to the hunter's health pass through SetHealth, which keeps it within the bar and redraws
 * the bar. At zero TakeDamage enters the dead state, and when the death clip ends Dead either
 * offers the revive or loses the run. Revide takes the player's choice, and both ways of paying
 * end in Rise, which spends the revive and returns him to the move state. Regenerate heals the
 * living a little at intervals.
 */
namespace Gravenmoor.Game.Survival;

// Harm, healing, death and the run's one revive.
public sealed partial class PlayerSurvivalMode
{
    public const int RevivePrice = 100;

    private const float RegenPeriod = 5;
    private const float AdReviveShare = 0.5f;
    private const float PushDistance = 3;
    private const float PushSeconds = 0.5f;

    private static readonly Color HurtColor = new(1, 0, 0);
    private static readonly Color HealColor = new(0, 1, 0);

    public required Particles vfxPush;
    public required Particles vfxHurt;
    public required Template healVfx;

    public float currentHp;
    public float maxHp;

    /// <summary>The revive has been used.</summary>
    public bool revided;

    private float timerHeal;

    /// <summary>
    /// Death is a matter of state, not of health: Rise fills the bar while he still counts as dead.
    /// </summary>
    public bool IsDead => currentState == deadState;

    private static SurvivalModeUi Hud => SurvivalModeUi.Instance;

    /// <summary>
    /// Asked when the offer is made, when it is taken up and again when the ad has paid, for the
    /// run may be decided or the revive spent in between.
    /// </summary>
    private bool CanRevive => IsDead && !revided && !SurvivalMode_GamePlayManager.Instance.IsDecided;

    public void TakeDamage(float damage)
    {
        FloatingNumbers.Instance.Show(damage, Owner, HurtColor);
        if (!IsDead)
        {
            vfxHurt.Play();
            World.Audio.Play("Sounds/Hunter/Hurt");
        }

        SetHealth(currentHp - damage);
        if (currentHp <= 0)
        {
            ChangeState(deadState);
        }
    }

    /// <summary>Heals the living. A heal that fills the bar shows nothing.</summary>
    public void Heal(float heal)
    {
        if (IsDead)
        {
            return;
        }

        SetHealth(currentHp + heal);
        if (currentHp < maxHp)
        {
            ObjectPooling.Instance.Place(healVfx, Owner.Position);
            FloatingNumbers.Instance.Show(heal, Owner, HealColor);
        }
    }

    /// <summary>Lengthens the bar and fills the new part.</summary>
    public void RaiseMaxHealth(float amount)
    {
        // The limit goes up first, or SetHealth would cut the new health to the old one. With 60
        // of 100, a raise of 20 gives 80 of 120. The dead stay at 0, so that a longer bar does not
        // bring back health without a revive.
        maxHp += amount;
        SetHealth(IsDead ? 0 : currentHp + amount);
    }

    /// <summary>The death clip has ended.</summary>
    public void Dead()
    {
        if (CanRevive)
        {
            Hud.ShowPopupRevide();
        }
        else
        {
            SurvivalMode_GamePlayManager.Instance.LoseByDeath();
        }
    }

    /// <summary>Takes up the revive offer. Too few crystals, or an ad that does not pay, change nothing.</summary>
    /// <param name="type">0 watches an ad; anything else pays crystals.</param>
    public void Revide(int type)
    {
        if (!CanRevive)
        {
            return;
        }

        if (type == 0)
        {
            SurvivalMode_GamePlayManager.LogStageEvent("Revide_Ads_");
            AdsManager.Instance.ShowReward(ReviveForAd);
        }
        else if (CurrencyManager.CanPay(Tag.Crystal, RevivePrice))
        {
            CurrencyManager.SubStractCurrencyNoAnimation(Tag.Crystal, RevivePrice);
            SurvivalMode_GamePlayManager.LogStageEvent("Revide_Gem");
            Rise(maxHp);
            var levels = LevelUpgradeManager.Instance;
            // Adds just what is missing to the next level: with 30 of 100 it adds 70. The ad gives
            // no experience, but half the health and a push.
            levels.AddXP(levels.xpToNextLevel - levels.currentXP);
        }
        else
        {
            World.Audio.Play("Sounds/Interface/Denied");
        }
    }

    /// <summary>Throws back all enemies in range.</summary>
    public void PushEnemy()
    {
        vfxPush.Play();
        var inRange = interactObject.Select(shape => shape.Owner);
        foreach (var enemy in inRange.Where(found => found.Find<BaseEnemy>() is not null))
        {
            // Each enemy slides backwards from the way it faces, not away from the hunter; one
            // that faces him is thrown off.
            enemy.TweenMove(enemy.Position - (enemy.Forward.Flat() * PushDistance), PushSeconds).Eased(Ease.InOutQuad);
        }
    }

    private void ReviveForAd()
    {
        if (CanRevive)
        {
            Rise(maxHp * AdReviveShare);
            PushEnemy();
        }
    }

    private void Rise(float health)
    {
        var offer = Hud.popupRevive.Get<PopupRevide>();
        revided = offer.isRevide = true;
        anim.Play("NewHunter_Combat_Idle");
        World.Audio.Play("Sounds/Jingles/Revive");
        World.Clock.Scale = 1;
        // Heal would do nothing here, since he is dead until the change of state below.
        SetHealth(health);
        offer.ClosePopup();
        ChangeState(moveState);
    }

    private void Regenerate()
    {
        if (Stats.lifeRegen <= 0)
        {
            return;
        }

        // The timer keeps its count while there is no regeneration, and it also runs when the bar
        // is full.
        if (timerHeal < RegenPeriod)
        {
            timerHeal += World.Clock.Delta;
            return;
        }

        timerHeal = 0;
        // The cast drops the fraction and 1 is added, so a share of 2.4 heals 3 and even the
        // smallest heals 1.
        Heal((int)(Stats.lifeRegen * maxHp / Percent) + 1);
    }

    private void SetHealth(float health)
    {
        // maxHp must be above 0: Clamp throws on a negative limit, and at 0 the share for the bar
        // is not a number.
        currentHp = Math.Clamp(health, 0, maxHp);
        Hud.UpdateScrollHealth(currentHp / maxHp);
    }
}
