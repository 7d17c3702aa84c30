/*
 * Picks the hunter's target and times his attacks. Each physics step Detect keeps, drops or
 * chooses closestEnemy; in battle OnFrame calls Fight, which counts the time and triggers the
 * attack on the rack. The projectile itself comes later, when the attack clip calls back into
 * Shoot. InitWeaponInfor has to run first, since it sets the weapon, damage, pace and range that
 * the rest relies on.
 */
using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Game.Combat;

// The run's weapon, whom it is aimed at, and when it goes off.
public sealed partial class PlayerCombat
{
    private const float TutorialAttack = 5000;
    private const int CircleSteps = 100;

    public required WeaponRack rack;
    public required LineVisual lineCircle;
    public required LayerSet Enemy;
    public int GunID;

    /// <summary>
    /// Null until InitWeaponInfor finds GunID in the stage's list; until then Move holds him still
    /// and Shoot does nothing.
    /// </summary>
    private Weapon? weapon;
    private float currentTimeAttack;

    /// <summary>Takes up the weapon that <see cref="GunID"/> names, with all its numbers.</summary>
    public void InitWeaponInfor()
    {
        World.Log.Information("IDGUN:{GunID}", GunID);
        rack.Equip(GunID);
        weapon = Stage.weaponList.weapon.ElementAtOrDefault(GunID);
        if (weapon is not null)
        {
            // The ratio is a percentage: a Power of 200 at a ratio of 150 gives 300.
            attack = IsTutorial ? TutorialAttack : WeaponManager.instance.Power * weapon.powerRatio / 100;
            // Turns attacks per second into the seconds between them, which Fight compares with
            // currentTimeAttack.
            attackSpeed = 1 / weapon.firerate;
            SetRange(weapon.range);
        }
    }

    public void SetRange(float range)
    {
        attackRange = range;
        DrawCircle(CircleSteps, range);
    }

    /// <summary>Keeps a target while it lives, in range and in sight; with none, takes the nearest such.</summary>
    public override void Detect(Vector3 pos, float radius, LayerSet layer)
    {
        base.Detect(pos, radius, layer);
        if (closestEnemy is null)
        {
            closestEnemy = NearestFoe();
        }
        else if (!IsInRange(closestEnemy) || !CanShootAt(closestEnemy))
        {
            // Only lets go; the next physics step looks for a new target.
            closestEnemy = null;
        }
    }

    /// <summary>Called as an attack's clip ends.</summary>
    public void CheckAttackAnim()
    {
        if (closestEnemy is null)
        {
            rack.Rest();
            rack.RigAim.Weight = 0;
        }
    }

    protected override void OnPhysicsStep() => Detect(Owner.Position, attackRange, Enemy);

    private void DrawCircle(int steps, float radius)
    {
        lineCircle.Points.Clear();
        // Runs to steps inclusive, so the last point, at 360 degrees, meets the first and closes
        // the ring.
        for (var step = 0; step <= steps; step++)
        {
            lineCircle.Points.Add(Vector3.UnitZ.Turned(360f * step / steps) * radius);
        }
    }

    private void Fight()
    {
        // Counts without a target too, so the first attack on a newcomer need not wait.
        currentTimeAttack += World.Clock.Delta;
        if (closestEnemy is null)
        {
            return;
        }

        // The time is kept while he is not yet facing the target, so the attack goes off as soon
        // as he is.
        if (currentTimeAttack >= attackSpeed && Stage.IsLookAt(Owner, closestEnemy))
        {
            rack.TriggerAttack();
            currentTimeAttack = 0;
        }

        rack.aimpoint.Position = Sight.AimPoint(closestEnemy);
    }

    private SceneObject? NearestFoe()
    {
        SceneObject? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var shape in interactObject)
        {
            var distance = Owner.DistanceTo(shape.Owner);
            // Distance is tested first, so the costlier check runs only for a shape nearer than
            // the best so far.
            if (distance < least && CanShootAt(shape.Owner))
            {
                (nearest, least) = (shape.Owner, distance);
            }
        }

        return nearest;
    }

    private bool IsInRange(SceneObject target)
    {
        foreach (var shape in interactObject)
        {
            if (shape.Owner == target)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Despite its name, Stage.Invisible has to return true for the target to be shot at.
    /// </summary>
    private bool CanShootAt(SceneObject target) =>
        target.Find<Foe>() is { isDead: false } && Stage.Invisible(Owner, target);
}
