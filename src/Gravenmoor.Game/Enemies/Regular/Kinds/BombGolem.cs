namespace Gravenmoor.Game.Enemies;

/// <summary>Rushes the hunter and blows itself up.</summary>
public sealed class BombGolem : FlashingEnemy
{
    /// <summary>Units a second for each point of the speed stat: eight times an ordinary chase.</summary>
    private const float RushPerSpeed = 0.8f;

    /// <summary>Clip event: it plants its feet, and strikes nothing.</summary>
    public override void MeleeAttack() => canMove = false;

    /// <summary>Clip event.</summary>
    public void Explode()
    {
        Hit(maxHp, false);
        var blast = ObjectPooling.Instance.GetObject("Prefabs/Bullets/ExplodeGolemEffect");
        blast.Position = Owner.Position;
        blast.Get<Bullet_Explode_Golem>().SetDamage(attack, attackRange);
        blast.Active = true;
        Pooled.Show(Pooled.GroundImpact, Owner.Position);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (player is not null)
        {
            agent.Speed = DistanceToPlayer <= attackRange ? 0 : speed * RushPerSpeed;
        }
    }
}
