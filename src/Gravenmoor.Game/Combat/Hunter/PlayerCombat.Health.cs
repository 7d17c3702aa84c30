/*
 * Takes the hunter from a blow to the end of the run. Hit applies damage and starts a pause in
 * which further blows are ignored. Dead then parts two ways: the tutorial only drops him and his
 * gear, while a real run reports the failure and goes through LoseRun, which ends the stage.
 * Giving up reaches LoseRun through ReturnBase.
 */
namespace Gravenmoor.Game.Combat;

// Wounds, healing, death and giving up.
public sealed partial class PlayerCombat
{
    private const float DropSeconds = 0.5f;
    private const float LieSeconds = 4;

    /// <summary>For so many seconds after a hit, no other lands.</summary>
    public required float timeBetween2Hit;

    public required Template damageText;
    public required HurtEffect hurt;
    public required SoundRecipe deathSound;

    /// <summary>
    /// Set by Hit and counted down in OnFrame; a blow lands only at zero or below.
    /// </summary>
    private float currentTimeBetween2Hit;

    public float maxHp { get; set; }

    public void SetCurrentHP(float value)
    {
        // Caps at maxHp, so maxHp has to be set before this is called.
        currentHp = MathF.Min(value, maxHp);
        HealthBar.SetHealth(currentHp, maxHp);
    }

    public override void Hit(float damage)
    {
        if (Stage.State == CombatSceneState.EndGame)
        {
            HealthBar.Owner.Active = false;
            return;
        }

        // Such a blow is dropped whole, with no number, sound or clip.
        if (isDead || Stage.IsWon || currentTimeBetween2Hit > 0)
        {
            return;
        }

        currentTimeBetween2Hit = timeBetween2Hit;
        base.Hit(damage);
        var dice = World.Random;
        var scatter = new Vector3(dice.Range(-0.5f, 0.5f), dice.Range(1f, 2f), dice.Range(-0.5f, 0.5f));
        Take<DamageText>(damageText).Init(damage, Owner.Position + scatter, false);
        HealthBar.SetHealth(currentHp, maxHp);
        hurt.Play();
        // Read after base.Hit, so that a blow which leaves him dead plays the death clip.
        anim.Trigger(isDead ? "death" : "hit");
    }

    public override void Dead()
    {
        if (isDead || Stage.IsDecided)
        {
            return;
        }

        // The tutorial's defeat is part of the script: no failure is reported, the state does not
        // become EndGame and no popup opens.
        if (IsTutorial)
        {
            Fall();
            DropEverything();
            return;
        }

        // Read before LoseRun sets the state to EndGame, which would hide where he died.
        var toBoss = Stage.State == CombatSceneState.BossFighting;
        Stage.ReportFailure(toBoss ? Failure.DiedToTheBoss : Failure.DiedOnTheWay);
        LoseRun();
    }

    /// <summary>True gives the run up; false kills him.</summary>
    public void ReturnBase(object? data)
    {
        if (data is not true)
        {
            Dead();
        }
        else if (!isDead && !Stage.IsDecided)
        {
            // Giving up reports no failure, unlike Dead.
            LoseRun();
        }
    }

    private void Fall()
    {
        // Calls the base directly; his own Dead would lead back here.
        base.Dead();
        World.Audio.Play(deathSound);
        HealthBar.Owner.Active = ChestBar.Owner.Active = lineCircle.Owner.Active = rangeObject.Active = false;
    }

    private void LoseRun()
    {
        Fall();
        Observer.Instance.Notify(EventName.PlayerEndGame);
        rack.RigAim.Weight = rack.RigAimLongGun.Weight = 0;
        // From here Move only stands him still and Hit only hides the health bar.
        Stage.State = CombatSceneState.EndGame;
        CombatScene_UIManager.Instance.ShowPopupDeath();
    }

    /// <summary>The scripted defeat: weapon and lamp fall with him, and the vampire leads from here.</summary>
    private void DropEverything()
    {
        rack.RigAimLongGun.Weight = 0;
        if (rack.weaponRightHand?.Owner is { } held)
        {
            // Freed from the hand first, so the tween moves it apart from his falling body. It
            // rises one unit in half a second, then drops, just as the lamp does.
            held.MoveUnder(null);
            held.TweenMove(held.Position + Vector3.UnitY, DropSeconds).Then(() => FallingProp.Drop(held));
        }

        Stage.DelayFunction(DropSeconds, LightFollowPlayer.Instance.Drop);
        Stage.DelayFunction(LieSeconds, () => rack.RigAim.Weight = 0);
    }
}
