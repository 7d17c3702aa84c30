namespace Gravenmoor.Game.Enemies;

public partial class Enemy
{
    private const string HitTrigger = "Hit";

    /// <summary>A knock-back is under way.</summary>
    public bool isHit { get; private set; }

    public override void Hit(float damage, bool crit)
    {
        if (!TakeHit(damage, crit))
        {
            return;
        }

        if (isDead)
        {
            FacePlayer();
            DeadAnim();
            if (MainData.Instance.playerActivity.isFinishTutorialGamePlay)
            {
                CurrencyManager.instance.defeated++;
            }
        }
        else if (blocking)
        {
            KnockBack();
        }
    }

    public void Die() => Hit(maxHp + 1, false);

    /// <summary>Starts the death clip and scatters the drops.</summary>
    public void DeadAnim()
    {
        SoundManager.Instance.PlaySFX(SoundTag.Sfx_EnemyDead);
        specialPar.Active = false;
        healthBar.Owner.Active = false;
        BreakOffAttack();

        // One volley may both stagger and kill it within a frame.
        anim.CancelTrigger(HitTrigger);
        anim.Trigger("Death");
        DisableHitBoxSoon();
        Tell.Perish();

        var position = Owner.Position;
        LootToss.OfEnemy.Scatter(CurrencyType.essences, materialDrop, position, position);
        foreach (var bonus in currencyBonusList)
        {
            LootToss.OfEnemy.Scatter(bonus.type, bonus.number, position, position);
        }
    }

    /// <summary>Clip event: the knock-back is over.</summary>
    public void EndHit()
    {
        isAttack = false;
        isHit = false;
        rb.IsKinematic = true;
        EndHitEffect();
        agent.Enabled = true;
    }

    /// <summary>Clip event: the body has fallen.</summary>
    public virtual void DeadEffect() { }

    /// <summary>Clip event: the end of the death clip.</summary>
    public void Dead() => Owner.Active = false;

    protected virtual void HitEffect() { }

    protected virtual void EndHitEffect() { }

    /// <summary>Shows the number and takes the damage. False when it was dead already.</summary>
    protected bool TakeHit(float damage, bool crit)
    {
        ShowDamage(damage, healthBar.Owner.Position, crit);
        if (isDead)
        {
            return false;
        }

        Wound(damage, healthBar);
        HitEffect();
        return true;
    }

    private void KnockBack()
    {
        rb.IsKinematic = false;
        rb.Push((Owner.Position - Hunter.Owner.Position).Direction() * knockback);
        BreakOffAttack();
        anim.Trigger(HitTrigger);
        isHit = true;
        agent.Enabled = false;
    }
}
