/*
 * Chooses a target on each physics step and, on each frame, turns towards it and counts up to the
 * next shot. The present target is handed back to Targeting.Choose, which is how it can be kept.
 * Rate of fire and damage come from the shared controller, so its changes reach the turret at
 * once.
 */
using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Survival;

/// <summary>A turret. It keeps its target while it can, and otherwise takes the nearest enemy in sight.</summary>
public sealed class BrowingPrefab : Component
{
    private const int BeamId = 3;
    private const float BaseInterval = 0.3f;
    private const float AimRate = 40;

    public int id;
    public required BrowingController controller;
    public required Template bullet;
    public required SceneObject aimPoint;
    public required Particles vfxBurn;
    public required LayerSet layer;
    public required SoundRecipe sound;

    private readonly List<Shape> interactObject = [];
    private float currentTimeAttack;

    public SceneObject? closestEnemy { get; private set; }

    private static PlayerSurvivalMode Hunter => PlayerSurvivalMode.instance;

    /// <summary>
    /// Forgets a target chosen before the turret was switched off.
    /// </summary>
    protected override void OnSwitchedOn() => closestEnemy = null;

    protected override void OnPhysicsStep()
    {
        World.Physics.FindInSphere(Owner.Position, Hunter.attackRange, layer, interactObject);
        closestEnemy = Targeting.Choose(Owner, closestEnemy, interactObject, cratesToo: false);
    }

    protected override void OnFrame()
    {
        Turn();
        currentTimeAttack += World.Clock.Delta;
        // An attackSpeed of 1 with perattackSpeed 50 gives a rate of 0.5, hence a shot every 0.6
        // seconds.
        var rate = CombatDataManager.instance.attackSpeed * controller.perattackSpeed / 100;
        if (currentTimeAttack >= BaseInterval / rate)
        {
            // Starts over even when Shoot finds no target, so a new enemy may have to wait up to a
            // full interval.
            currentTimeAttack = 0;
            Shoot();
        }
    }

    private void Turn()
    {
        if (closestEnemy is { } target)
        {
            Owner.EaseToFace(target.Position, AimRate * World.Clock.Delta);
        }
        else
        {
            // The hunter's rotationSpeed is in radians a second, while this turn is given in
            // degrees.
            Owner.TurnTowards(Hunter.moveDir, float.RadiansToDegrees(Hunter.rotationSpeed * World.Clock.Delta));
        }
    }

    private void Shoot()
    {
        if (closestEnemy is not { } target)
        {
            return;
        }

        var from = aimPoint.Position;
        var damage = CombatDataManager.instance.attack * controller.perDamage / 100;
        var direction = (Sight.AimPoint(target) - Owner.Position).Flat();
        bullet.Spawn(from).Get<BulletBrowing>().Init(from, damage, direction, isLaser: id == BeamId);
        vfxBurn.Play();
        World.Audio.PlayAt(sound, from);
    }
}
