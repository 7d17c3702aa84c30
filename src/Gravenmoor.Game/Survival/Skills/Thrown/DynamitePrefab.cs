/*
 * Waits for an overlap with an object tagged as ground, then runs a single blast routine that
 * hides the stick, shows the effect and damages what lies in a sphere. Init must come before the
 * landing, as it supplies the area bonus and the damage. Touching an enemy in flight does nothing
 * by itself.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>A thrown stick, which bursts when it meets the ground.</summary>
public sealed class DynamitePrefab : Component, IOverlapListener
{
    private const string GroundTag = "Plane";
    private const float BaseRadius = 2;
    private const float BlastSeconds = 1;

    public float powerRat = 0.65f;
    public required LayerSet layer;
    public required Template vfxNuke;

    /// <summary>What is seen of it until the blast.</summary>
    public required SceneObject stick;

    private float explodeAreaPer;
    private float damageDynamite;
    private Routine? blast;

    public void Init(float explodeAreaPer, float damageDynamitePer)
    {
        this.explodeAreaPer = explodeAreaPer;
        damageDynamite = Skill.Raised(CombatDataManager.instance.attack * powerRat, damageDynamitePer);
    }

    public void OnOverlapBegan(Shape other)
    {
        World.Log.Verbose("Dynamite hit");
        if (other.Owner.Tag == GroundTag)
        {
            // Further ground contacts find the routine already set, so a stick bursts only once.
            blast ??= Run(Explode());
        }
    }

    private IEnumerable<Wait> Explode()
    {
        yield return Wait.Frame;
        stick.Active = false;
        var effect = vfxNuke.Spawn(Owner.Position);
        effect.Scale *= Skill.Raised(1, explodeAreaPer);
        List<Shape> caught = [];
        // The radius grows by the same percentage as the effect: a bonus of 50 gives 3 instead of
        // 2.
        World.Physics.FindInSphere(Owner.Position, Skill.Raised(BaseRadius, explodeAreaPer), layer, caught);
        foreach (var shape in caught)
        {
            if (shape.Owner.Find<IHit>() is { } target)
            {
                World.Log.Verbose("Enemy take dame");
                target.TakeDamage(damageDynamite);
            }
        }

        // The object outlives its burst because this routine still has to remove the effect.
        yield return Wait.Seconds(BlastSeconds);
        effect.Destroy();
        Owner.Destroy();
    }
}
