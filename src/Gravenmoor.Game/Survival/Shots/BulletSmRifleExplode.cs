namespace Gravenmoor.Game.Survival;

/// <summary>The burst of the rifle's special shot.</summary>
public sealed class BulletSmRifleExplode : Component
{
    private const float Radius = 3;
    private const float Lifetime = 2;

    public required LayerMask layer;

    private readonly List<Shape> caught = [];
    private float currentTime;

    public void Init(float damage, Vector3 pos)
    {
        currentTime = 0;
        Owner.Position = pos;
        Owner.Active = true;
        World.Physics.FindInSphere(pos, Radius, layer, caught);
        foreach (var shape in caught)
        {
            shape.Owner.Find<IHit>()?.TakeDamage(damage);
        }
    }

    protected override void OnFrame()
    {
        currentTime += World.Clock.Delta;
        Owner.Active = currentTime <= Lifetime;
    }
}
