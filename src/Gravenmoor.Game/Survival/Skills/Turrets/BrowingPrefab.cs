using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Survival;

/// <summary>A turret. It keeps its target while it can, and otherwise takes the nearest enemy that it can see.</summary>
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
    public required LayerMask layer;
    public required SoundRecipe sound;

    private readonly List<Shape> interactObject = [];
    private float currentTimeAttack;

    public SceneObject? closestEnemy { get; private set; }

    private static PlayerSurvivalMode Hunter => PlayerSurvivalMode.instance;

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
        if (currentTimeAttack >= BaseInterval / (CombatDataManager.instance.attackSpeed * controller.perattackSpeed / 100))
        {
            currentTimeAttack = 0;
            Shoot();
        }
    }

    private void Turn()
    {
        if (closestEnemy is { } target)
        {
            var facing = Geometry.Facing((target.Position - Owner.Position).Flat());
            Owner.Rotation = Owner.Rotation.BlendTo(facing, AimRate * World.Clock.Delta);
        }
        else if (Hunter.moveDir != Vector3.Zero)
        {
            var most = float.RadiansToDegrees(Hunter.rotationSpeed * World.Clock.Delta);
            Owner.Yaw += Math.Clamp(float.Ieee754Remainder(Hunter.moveDir.Yaw() - Owner.Yaw, 360), -most, most);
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
