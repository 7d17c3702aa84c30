/*
 * Looses three fireballs in a single strike, once RangedEnemy has hidden the charge effect. They
 * leave at 0, 30 and -30 degrees from its facing, and each carries the full attack value.
 */
namespace Gravenmoor.Game.Enemies;

/// <summary>Spits a fan of three fireballs.</summary>
public sealed class FireSlime : RangedEnemy
{
    private const string Fireball = "Prefabs/Bullets/FireSlime_FireBall";
    private const float FireballSpeed = 5;
    private const float FanDegrees = 30;

    public required SceneObject ChargingVFX;

    protected override void Shoot()
    {
        Fire(Fireball, FireballSpeed);
        Fire(Fireball, FireballSpeed, FanDegrees);
        Fire(Fireball, FireballSpeed, -FanDegrees);
    }

    protected override void ShowCharge(bool shown) => ChargingVFX.Active = shown;
}
