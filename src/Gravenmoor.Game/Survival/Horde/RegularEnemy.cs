/*
 * Fills in the blow and the shot that BaseEnemy leaves empty. MeleeAttack strikes through
 * StrikeHunter and reports the outcome to TraceBlow, which a kind may override; RangedAttack picks
 * its shots by the enemy's level. Goblins and zombies use all of it unchanged.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>One of the horde, or an elite of its kind. Its attack clip decides whether it strikes or shoots.</summary>
public abstract class RegularEnemy : BaseEnemy
{
    protected const float ShotSpeed = 10;

    private const string Arrow = "Prefabs/Bullets_SM/ArcherGoblin_Arrow";
    private const string Fireball = "Prefabs/Bullets_SM/FireSlime_FireBall";
    private const int BossVolleys = 2;
    private const float BossVolleyPause = 0.5f;

    public required SceneObject firePoint;

    /// <summary>Heard when its blow falls.</summary>
    public required SoundRecipe voice;

    public override void MeleeAttack()
    {
        World.Audio.PlayAt(voice, Owner.Position);
        // The argument itself deals the damage, so the call must stay even if the trace goes.
        TraceBlow(StrikeHunter());
    }

    public override void RangedAttack()
    {
        // An elite matches neither branch and shoots nothing.
        if (enemySMLevel == EnemySMLevel.Normal)
        {
            ShootFan(Arrow, firePoint, ShotSpeed);
        }
        else if (enemySMLevel == EnemySMLevel.Boss)
        {
            Run(ShootMultiple(BossVolleys, BossVolleyPause));
        }
    }

    protected virtual void TraceBlow(bool landed)
    {
        if (landed)
        {
            World.Log.Verbose("Hit");
        }
    }

    private IEnumerable<Wait> ShootMultiple(int shootTime, float delayTime)
    {
        // A boss shoots 2 volleys of 3 fireballs, at -30, 0 and 30 degrees, half a second apart.
        // Death between them cancels the second.
        for (var volley = 0; volley < shootTime && !isDead; volley++)
        {
            ShootFan(Fireball, firePoint, ShotSpeed, pairs: 1);
            yield return Wait.Seconds(delayTime);
        }
    }
}

public sealed class GoblinFSM : RegularEnemy;

public sealed class ZombieFSM : RegularEnemy;
