namespace Gravenmoor.Game.Survival;

/// <summary>A king whose normal attack is three fans of shots, and whose special one falls on a marked spot.</summary>
public abstract class ShootingKingFSM : KingFSM
{
    private const int VolleyShots = 3;

    public required SceneObject firePoint;

    /// <summary>The red lanes along which the shots will fly.</summary>
    public required SceneObject volleyWarning;

    protected abstract (string Shot, float Speed, int Pairs, float Pause) Volley { get; }

    public override void MeleeAttack()
    {
        if (StrikeHunter())
        {
            World.Log.Verbose("Hit");
        }
    }

    public override void RangedAttack()
    {
        World.Log.Verbose("normal shoot");
        volleyWarning.Active = false;
        Run(Shoot());
    }

    public override void Dead()
    {
        volleyWarning.Active = false;
        base.Dead();
    }

    protected static CircleIndicator Mark(Template indicator) =>
        ObjectPooling.Instance.GetObject(indicator).Get<CircleIndicator>();

    protected override void StartNormal()
    {
        currentAttackCD = 0;
        volleyWarning.Active = true;
    }

    private IEnumerable<Wait> Shoot()
    {
        for (var shot = 0; shot < VolleyShots && !isDead; shot++)
        {
            ShootFan(Volley.Shot, firePoint, Volley.Speed, Volley.Pairs);
            World.Audio.PlayAt(attackSound, Owner.Position);
            yield return Wait.Seconds(Volley.Pause);
        }
    }
}
