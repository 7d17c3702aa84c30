/*
 * Takes the bat through three phases, told apart by isCharging and countAttack. First the charge
 * clip's event sends it out of the arena, and until it arrives Update only turns it. Then Update
 * runs a clock that announces a line, dashes along it and counts the dash on arrival. Once the
 * count is full, StartLanding marks the middle and flies there; arriving deals the blow and
 * returns to roaming.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

/// <summary>It flies out of the arena, dashes across it through the hunter's place, and lands in the middle.</summary>
public sealed class BatBoss_Attack2(BatBoss batBoss) : StatePattern
{
    private const float FlyOutDistance = 50;
    private const float FlyOutSeconds = 2;
    private const float TurnRate = 8;
    private const float AnnounceTime = 1.5f;
    /// <summary>
    /// Counted from the start of one dash to the next: a dash ends at about 1.5 s, the next line
    /// shows just after that, and the bat goes after 2 s.
    /// </summary>
    private const float DashInterval = 2;
    private const float DashSeconds = 1.5f;
    private const float LandingSeconds = 1;
    private const float NearestStart = 10;
    private const float FarthestStart = 15;
    private const float LineHeight = 0.5f;

    private Tween? tweenAttack;
    private SceneObject? currentIndicator;
    private int countAttack;
    private float time;
    private bool isDrawingIndicator;
    private bool isAttacking;
    private bool isCharging;
    private Vector3 startPoint;
    private Vector3 target;

    private SceneObject Body => batBoss.Owner;

    public override void Enter()
    {
        (countAttack, time) = (0, 0);
        isAttacking = isDrawingIndicator = false;
        isCharging = true;
        batBoss.canMove = false;
        batBoss.anim.Play("Attack2_Charge");
        batBoss.lineIndicator.Enabled = false;
        batBoss.redTrail.Active = true;
        batBoss.Sound(BossSounds.Screech);
    }

    public override void TriggerEvent(string eventname)
    {
        // The landing plays the swoop's clip, whose event must not send it out again.
        if (eventname == State_EventName.BatBoss_Attack1_EndCharging && isCharging)
        {
            CombatScene_GameManager.Instance.targetGroup.Members[1].Weight = 0;
            Fly(Body.Position - (Vector3.UnitZ * FlyOutDistance), FlyOutSeconds, () => isCharging = false);
        }
    }

    public override void Update()
    {
        if (isCharging)
        {
            Body.Rotation = Body.Rotation.BlendTo(Geometry.Facing(-Vector3.UnitZ), TurnRate * Delta);
            return;
        }

        time += Delta;

        // The line fills from the announcement to the dash, and stays full until the dash is over.
        batBoss.lineIndicator.Material.Fill =
            isAttacking ? 1 : Math.Clamp((time - AnnounceTime) / (DashInterval - AnnounceTime), 0, 1);
        if (countAttack < batBoss.numberOfAttack2 && !isAttacking)
        {
            if (time > DashInterval)
            {
                Dash();
            }
            else if (time > AnnounceTime && !isDrawingIndicator)
            {
                Announce();
            }
        }

        if (isAttacking)
        {
            // Raised by its own radius, the sphere rests on the bat's position instead of being
            // centred on it.
            batBoss.AttackWithin(Body.Position + (Vector3.UnitY * batBoss.rangeAttack2), batBoss.rangeAttack2);
        }

        // With numberOfAttack2 at 0 this holds on the first Update after the flight out, and the
        // bat lands without a dash.
        if (countAttack == batBoss.numberOfAttack2)
        {
            StartLanding();
        }
    }

    public override void Exit()
    {
        StopDashing();
        batBoss.canMove = true;
        if (currentIndicator is not null)
        {
            // Reached after a landing too, since arrival changes the state: this is where its mark
            // turns into the burst.
            batBoss.Crash(currentIndicator);
            currentIndicator = null;
        }
    }

    private void Announce()
    {
        var arena = batBoss.Arena;
        isDrawingIndicator = true;
        startPoint = new Vector3(Outside(arena.minX, arena.maxX), Body.Position.Y, Outside(arena.minZ, arena.maxZ));
        Body.Position = startPoint;
        // The hunter's place becomes the midpoint: from x = 30 with him at 5, the dash ends at
        // -20.
        target = startPoint + (2 * (Player.instance.Owner.Position - startPoint));

        var lift = Vector3.UnitY * LineHeight;
        batBoss.lineIndicator.Enabled = true;
        batBoss.lineIndicator.Width = 2 * batBoss.rangeAttack2;
        batBoss.lineIndicator.Join(startPoint + lift, target + lift);
        // The body has just jumped, and the trail would draw a streak from its old place.
        batBoss.redTrail.Find<TrailVisual>()?.Clear();
        batBoss.World.Log.Verbose("Drawing indicator in 1s");
    }

    /// <summary>
    /// Picks a coordinate 10 to 15 beyond either edge: for an arena from -20 to 20, that is -35 to
    /// -30 or 30 to 35. Used on both axes, it starts the dash off a corner.
    /// </summary>
    private float Outside(float min, float max)
    {
        var random = batBoss.World.Random;
        return random.Chance(0.5f)
            ? random.Range(min - FarthestStart, min - NearestStart)
            : random.Range(max + NearestStart, max + FarthestStart);
    }

    private void Dash()
    {
        (time, isDrawingIndicator, isAttacking) = (0, false, true);
        Body.Position = startPoint;
        Body.Face(target);
        batBoss.Sound(BossSounds.Dash);
        batBoss.World.Log.Verbose("BatBoss Attack 2");
        Fly(target, DashSeconds, () =>
        {
            isAttacking = false;
            batBoss.lineIndicator.Enabled = false;
            countAttack++;
        });
    }

    private void StartLanding()
    {
        StopDashing();
        batBoss.anim.Trigger("Attack1");
        var spot = batBoss.ArenaCenter with { Y = Player.instance.Owner.Position.Y };
        Body.Face(spot);
        currentIndicator = batBoss.MarkLanding(spot);
        // Takes the count past the limit, so that Update neither dashes nor starts the landing
        // again.
        countAttack++;
        Fly(spot, LandingSeconds, () =>
        {
            batBoss.AttackWithin(Body.Position, batBoss.rangeAttack1);
            batBoss.ChangeState(batBoss.move_State);
        });
    }

    private void StopDashing()
    {
        batBoss.redTrail.Active = false;
        batBoss.lineIndicator.Enabled = false;
        tweenAttack?.Cancel();
    }

    private void Fly(Vector3 to, float seconds, Action arrived)
    {
        // Two flights at once would pull the body to different places.
        tweenAttack?.Cancel();
        tweenAttack = Body.TweenMove(to, seconds).Then(arrived);
    }
}
