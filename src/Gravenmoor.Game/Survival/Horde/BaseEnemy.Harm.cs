/*
 * TakeDamage lowers an enemy's health, gathers the damage for the next shown number and, once
 * health is at zero, calls Dead, which takes the enemy off the spawner's books and drops loot or
 * wins the run. Contact with the hunter starts a routine that hurts him until the two part or the
 * enemy dies. ShowHit lights a flash and sets its end, which UpdateState watches for.
 */
namespace Gravenmoor.Game.Survival;

// Hurting by touch, being hurt, and dying.
public abstract partial class BaseEnemy
{
    private const float FlashSeconds = 0.1f;
    private const float FadeSeconds = 1;
    private const float ContactPeriod = 1;

    /// <summary>Hits within this time of a shown one join the next number, or a king would vanish under them.</summary>
    private const float HitPause = 0.3f;

    /// <summary>A soft white: skills hit the whole crowd at once, and its kinds must still be told apart.</summary>
    private static readonly Color Flash = new(0.42f, 0.42f, 0.42f);

    private Routine? contact;
    /// <summary>
    /// Null while no flash is lit; the time check in UpdateState is then false.
    /// </summary>
    private double? flashEnds;
    private double nextHitShown;
    private float unshownDamage;

    public virtual void TakeDamage(float damage)
    {
        if (isDead)
        {
            return;
        }

        currentHealth -= damage;
        if (enemySMLevel == EnemySMLevel.Boss)
        {
            SurvivalModeUi.Instance.bossHPSlider.Value = currentHealth;
        }

        // No timer shows the sum: it waits for the first hit after the pause. Hits of 5 at 0, 0.1,
        // 0.2 and 0.4 seconds show 5 and then 15. The killing hit is shown at once, which also
        // leaves the sum at 0 for an enemy that is used again.
        unshownDamage += damage;
        if (isDead || World.Clock.Time >= nextHitShown)
        {
            ShowHit();
        }

        if (isDead)
        {
            Dead();
        }
    }

    public virtual void Dead()
    {
        vertexAnimator.Paused = true;
        // The killing hit has just lit the flash, so it is put out before the fade.
        EndFlash();
        Shape.Enabled = false;
        Owner.TweenValue(0, 1, FadeSeconds, share => vertexAnimator.Material["_Alpha"] = share)
            .Then(() => Owner.Active = false);
        EnemySpawner.Instance.RemoveEnemy(this);
        World.Log.Verbose("Dead");
        EnemySpawner.Instance.levelManager.DecrementEnemyCount(id);

        var run = SurvivalMode_GamePlayManager.Instance;
        SoundManager.Instance.PlaySFX(
            enemySMLevel == EnemySMLevel.Normal ? SoundTag.Sfx_EnemyDead : SoundTag.Sfx_BossDead);
        run.enemyKilled++;
        switch (enemySMLevel)
        {
            case EnemySMLevel.Normal:
                ShowWeapons(false);
                SurvivalTutorial.Instance.OnGemDropped(Loot.DropGem(Owner.Position, expDrop));
                break;
            case EnemySMLevel.Elite:
                ShowWeapons(false);
                Loot.DropEliteHoard(Owner.Position, expDrop);
                break;
            default:
                run.Win();
                break;
        }
    }

    public void OnContactBegan(Shape other)
    {
        // Also true when there has been no contact yet. A second contact during the first must not
        // start a second routine, or the harm would double.
        if (other.Owner == Hunter.Owner && contact is not { IsRunning: true })
        {
            contact = Run(TakeDmgContinous());
        }
    }

    public void OnContactEnded(Shape other)
    {
        if (other.Owner == Hunter.Owner)
        {
            contact?.Stop();
        }
    }

    private void ShowHit()
    {
        FloatingNumbers.Instance.ShowHit(unshownDamage, Owner);
        vertexAnimator.Material.Color = Flash;
        (unshownDamage, flashEnds, nextHitShown) = (0, World.Clock.Time + FlashSeconds, World.Clock.Time + HitPause);
    }

    private void EndFlash() => (vertexAnimator.Material.Color, flashEnds) = (Color.Black, null);

    private IEnumerable<Wait> TakeDmgContinous()
    {
        while (!isDead)
        {
            // The harm comes before the wait, so even a touch shorter than the period hurts once.
            Hunter.TakeDamage(damage);
            yield return Wait.Seconds(ContactPeriod);
        }
    }
}
