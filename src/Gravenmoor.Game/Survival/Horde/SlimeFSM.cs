namespace Gravenmoor.Game.Survival;

/// <summary>A slime spits where others loose arrows, and only the common ones do.</summary>
public sealed class SlimeFSM : RegularEnemy
{
    private const string Spit = "Prefabs/Bullets_SM/Bullets_Test";

    public override void RangedAttack()
    {
        World.Log.Verbose("ranged atk");
        if (enemySMLevel == EnemySMLevel.Normal)
        {
            ShootFan(Spit, firePoint, ShotSpeed);
        }
    }

    protected override void TraceBlow(bool landed)
    {
        if (!landed)
        {
            World.Log.Verbose("melee atk");
        }
    }
}
