namespace Gravenmoor.Game.Enemies;

/// <summary>An enemy that shoots, and keeps facing the hunter while it does.</summary>
public abstract class RangedEnemy : FlashingEnemy
{
    public required SceneObject firePoint;

    public sealed override void RangeAttack()
    {
        ShowCharge(false);
        Tell.Strike();
        Shoot();
    }

    protected abstract void Shoot();

    /// <summary>Shows or hides what the enemy holds ready during its wind-up.</summary>
    protected virtual void ShowCharge(bool shown) { }

    protected Bullet_Enemy Fire(string template, float speed, float degrees = 0) =>
        Pooled.Fire(template, firePoint.Position, Owner.Forward.Turned(degrees), speed, attack);

    protected override void DoAttack()
    {
        if (!MayAttack())
        {
            return;
        }

        if (TakeAttackTurn())
        {
            Attack();
        }

        if (isAttack)
        {
            FacePlayer();
        }
    }

    protected override void Attack()
    {
        base.Attack();
        ShowCharge(true);
    }

    protected override void BreakOffAttack()
    {
        base.BreakOffAttack();
        ShowCharge(false);
    }
}
