namespace Gravenmoor.Game.Survival;

// Hurting by touch, being hurt, and dying.
public abstract partial class BaseEnemy
{
    private const float FlashSeconds = 0.1f;
    private const float FadeSeconds = 1;
    private const float ContactPeriod = 1;

    /// <summary>A soft white: skills hit the whole crowd at once, and its kinds must still be told apart.</summary>
    private static readonly Color Flash = new(0.42f, 0.42f, 0.42f);

    private Routine? contact;
    private double? flashEnds;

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

        FloatingNumbers.Instance.ShowHit(damage, Owner);
        if (isDead)
        {
            Dead();
            return;
        }

        vertexAnimator.Material.Color = Flash;
        flashEnds = World.Clock.Time + FlashSeconds;
    }

    public virtual void Dead()
    {
        vertexAnimator.Paused = true;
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

    private void EndFlash() => (vertexAnimator.Material.Color, flashEnds) = (Color.Black, null);

    private IEnumerable<Wait> TakeDmgContinous()
    {
        while (!isDead)
        {
            Hunter.TakeDamage(damage);
            yield return Wait.Seconds(ContactPeriod);
        }
    }
}
