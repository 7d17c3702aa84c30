/*
 * Steers an enemy between standing, wandering and chasing. Move chooses by state: a hit, dead or
 * attacking enemy stands, one without a target wanders, and one with a target chases, except in
 * the safe zone. DetectPlayer supplies that target through the player field. Wander and Chase set
 * speed, stopping distance and canMove, whose setter calls SwitchNavState to swap agent and
 * obstacle.
 */
using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Enemies;

public partial class Enemy
{
    private const string HasTargetParameter = "IsTargetToPlayer";
    private const float WanderReach = 10;
    private const float ArrivalDistance = 1;
    private const float RightAngle = 90;
    private const float FallSpeed = 18;

    /// <summary>
    /// Scratch space shared with MeleeAttack, so its hits are good only until the next cast.
    /// </summary>
    private readonly List<RayHit> rayHits = [];

    public bool HasArrived => agent.RemainingDistance < ArrivalDistance;

    /// <summary>A moving enemy is an agent; a standing one is an obstacle that the others steer round.</summary>
    public override void SwitchNavState(bool block_on)
    {
        base.SwitchNavState(block_on);
        nav_obstacle.Enabled = block_on;
    }

    public void MoveToRandomPosition() => WalkBy(World.Random.InBall() * WanderReach);

    public void MoveToRandomOppositePosition()
    {
        Vector3 offset;
        // Draws again until the offset points at least 90 degrees away from the way it faces, so
        // that it leads sideways or back from the wall.
        do
        {
            offset = World.Random.InBall() * WanderReach;
        }
        while (Geometry.Angle(offset, Owner.Forward) < RightAngle);

        WalkBy(offset);
    }

    /// <summary>One frame of wandering: turns back from a wall, and picks a new goal on reaching the last.</summary>
    public void Roam()
    {
        World.Physics.CastRay(Owner.Position, Owner.Forward, Owner.WorldScale.X, LayerSet.All, rayHits);
        foreach (var hit in rayHits)
        {
            if (hit.Shape.Owner.Tag == Tag.Env)
            {
                MoveToRandomOppositePosition();
            }
        }

        if (HasArrived)
        {
            MoveToRandomPosition();
        }
    }

    protected virtual void Move()
    {
        if (!gameStart)
        {
            return;
        }

        if (isHit || isDead || isAttack)
        {
            canMove = false;
        }
        else if (player is null)
        {
            Wander();
        }
        else if (Manager.State != CombatSceneState.Safezone)
        {
            Chase(player);
        }
    }

    protected virtual void DetectPlayer()
    {
        if (Manager.State != CombatSceneState.Safezone && NoticesPlayer())
        {
            player = Hunter.Owner;
        }
    }

    /// <summary>
    /// An aggressive enemy must see the hunter within range; any other needs only to have been hit,
    /// at whatever distance.
    /// </summary>
    protected bool NoticesPlayer() => enemyType == EnemyType.Aggressive ? SeesPlayerWithin(viewRange) : beingAttacked;

    protected bool SeesPlayerWithin(float range) => DistanceToPlayer < range && Manager.Invisible(Owner, Hunter.Owner);

    private void Wander()
    {
        agent.Speed = idleMoveSpeed;
        anim.Set(HasTargetParameter, false);
        agent.StoppingDistance = idleRange;
        canMove = true;
        if (agent.IsOnSurface)
        {
            Roam();
        }
    }

    private void Chase(SceneObject target)
    {
        agent.Speed = attackMoveSpeed;
        agent.StoppingDistance = attackRangeDefault;
        anim.Set(HasTargetParameter, true);
        TurnToPlayer();
        // With a range of 2 it still walks at exactly 2 and stands at 1.9. This comes before the
        // destination because the setter switches the agent on.
        canMove = DistanceToPlayer >= attackRange;
        if (canMove && (enemyType == EnemyType.Aggressive || beingAttacked))
        {
            agent.Destination = target.Position;
        }
    }

    private void WalkBy(Vector3 offset)
    {
        // When no point is found near the spot, the old goal stays.
        if (agent.IsOnSurface && agent.NearestPoint(Owner.Position + offset, WanderReach) is { } goal)
        {
            agent.Destination = goal;
        }
    }

    /// <summary>Enemies are placed in the air, perhaps over a wall; they come down on open ground.</summary>
    private void FallToGround()
    {
        var position = Owner.Position;
        if (position.Y > 0)
        {
            var below = agent.NearestPoint(position.Flat(), WanderReach) ?? position;
            // Takes X and Z from the open ground at once but lowers Y gradually: from 6, a frame
            // of 0.1 seconds leads to 4.2.
            Owner.Position = below with { Y = position.Y.StepTowards(0, FallSpeed * World.Clock.Delta) };
        }
    }
}
