/*
 * Rebuilds the hunter's attack and speed in each frame as base × (1 + the sum of the bonuses at
 * work), so a bonus that runs out needs no undoing. Init has to come first: it stores the bases
 * and lets OnFrame past its early return. Speed flasks and timed power-ups only refill a timer
 * that the frame runs down, while health and light are passed on at once.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>Works out the hunter's attack and speed in every frame, from all that he has drunk and bought.</summary>
public sealed class BoosterManager : Component
{
    private const float PowerUpAttack = 0.5f;
    private const float PowerUpSpeed = 0.1f;
    private const float FlaskSpeed = 0.5f;
    private const float AttackPerBonusStep = 0.1f;

    public required PlayerCombat player;

    /// <summary>Streams behind the hunter while a speed flask lasts.</summary>
    public required SceneObject speedWake;

    public float maxBoosterSpeed = 5;
    public float maxBoosterPowerup = 60;

    /// <summary>
    /// Taken only in Init. Results go to the player and never back into these fields, or the
    /// bonuses would compound from frame to frame.
    /// </summary>
    private float baseAttack;
    private float baseSpeed;
    private float baseHp;

    public static BoosterManager Instance => World.Current.Slots.Get<BoosterManager>();

    /// <summary>The hunter has his weapon, and bonuses apply.</summary>
    public bool isPlayerOutSafeZone { get; private set; }

    public float currentBoosterSpeedTime { get; private set; }

    public float currentBoosterPowerupTime { get; private set; }

    private static PlayerActivity Activity => MainData.Instance.playerActivity;

    private static CS_GameplayPanel Hud => CombatScene_UIManager.Instance.GameplayPanel;

    /// <summary>Takes the hunter's numbers, as they are now, for the base of all bonuses.</summary>
    public void Init()
    {
        // Until now OnFrame has returned early, so bases of zero never reach the player. Call this
        // while no bonus is at work, or the raised numbers become the base.
        isPlayerOutSafeZone = true;
        (baseAttack, baseSpeed, baseHp) = (player.attack, player.speed, player.maxHp);
    }

    /// <summary>
    /// Another flask sets the timer back to its full length; the time left is not added on top.
    /// </summary>
    public void GetSpeedBonus() => currentBoosterSpeedTime = maxBoosterSpeed;

    public void GetPowerUpBonus()
    {
        currentBoosterPowerupTime = maxBoosterPowerup;
        ShowPowerUp(endless: false);
    }

    public void GetLightTimeBooster(float seconds) => CombatScene_GameManager.Instance.BonusLightDuration(seconds);

    /// <summary>
    /// The fraction is of the base health, not of what is left: with a base of 200, 0.25 adds 50.
    /// </summary>
    public void GetBoosterHP(float fraction) => player.SetCurrentHP(player.currentHp + (baseHp * fraction));

    protected override void OnCreate() => World.Slots.Set(this);

    protected override void OnFirstFrame()
    {
        if (Activity.isPowerUp == 1)
        {
            ShowPowerUp(endless: true);
        }
        else
        {
            HidePowerUp();
        }

        Hud.Power01.Active = Activity.isRemoveAds == 1;
    }

    protected override void OnFrame()
    {
        if (!isPlayerOutSafeZone)
        {
            return;
        }

        // The endless and the timed power-up give the same bonus, and having both does not double
        // it.
        var (percentBonusAttack, percentBonusSpeed) = SpendPowerUp() ? (PowerUpAttack, PowerUpSpeed) : (0, 0);
        speedWake.Active = currentBoosterSpeedTime > 0;
        if (currentBoosterSpeedTime > 0)
        {
            currentBoosterSpeedTime -= World.Clock.Delta;
            percentBonusSpeed += FlaskSpeed;
        }

        percentBonusAttack += MainData.Instance.shopData.bonusdamage * AttackPerBonusStep;
        // Bonuses are summed before multiplying: a power-up (0.5) and a bonusdamage of 2 (0.2)
        // turn a base of 10 into 17. Speed with a power-up and a flask is 1.6 times its base.
        player.attack = baseAttack * (1 + percentBonusAttack);
        player.speed = baseSpeed * (1 + percentBonusSpeed);
        Observer.Instance.Notify(EventName.PlayerEffectUpdate);
    }

    /// <summary>Runs the timed power-up down by a frame, and tells whether either kind is at work.</summary>
    private bool SpendPowerUp()
    {
        // Returning here leaves the timed power-up's seconds unspent while the endless one holds.
        if (Activity.isPowerUp != 0)
        {
            return true;
        }

        if (currentBoosterPowerupTime > 0)
        {
            currentBoosterPowerupTime -= World.Clock.Delta;
            Hud.SetTimePowerUp02(currentBoosterPowerupTime);
            return true;
        }

        // Reached in each frame without a power-up. Before the tutorial is finished the aura stays
        // lit anyway, for as long as the hunter lives.
        if (Activity.isFinishTutorialGamePlay)
        {
            HidePowerUp();
        }
        else
        {
            player.BoosterAura.Active = !player.isDead;
        }

        return false;
    }

    private void ShowPowerUp(bool endless)
    {
        player.BoosterAura.Active = Hud.Power02.Active = true;
        Hud.Power02_Infinity.Active = endless;
        Hud.txtTimePower02.Owner.Active = !endless;
    }

    private void HidePowerUp() => player.BoosterAura.Active = Hud.Power02.Active = false;
}
