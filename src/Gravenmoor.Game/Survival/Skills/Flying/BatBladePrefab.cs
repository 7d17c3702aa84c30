/*
 * Carries its object along the velocity last given to SetDirection, scaled by the frame's time,
 * and destroys it after three seconds unless the first hit in SkillPiece ends it sooner.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>A blade that flies straight until it hits.</summary>
public sealed class BatBladePrefab : SkillPiece
{
    private const float Seconds = 3;
    private const float Power = 1.5f;

    private Vector3 velocity;

    protected override float Damage => Attack * Power;

    public void SetDirection(Vector3 dir, float spd) => velocity = dir.Direction() * spd;

    protected override void OnFirstFrame() => After(Seconds, Owner.Destroy);

    protected override void OnFrame() => Owner.Position += velocity * World.Clock.Delta;
}
