namespace Gravenmoor.Game.Survival;

/// <summary>A ring of swords that spins round the hunter.</summary>
public sealed class MagicSwords : Skill
{
    private const float BaseDegreesPerSecond = 200;
    private const float ForgeSeconds = 0.5f;

    public required Template swordPrefab;
    [Within(0, 50)]
    public int numberOfSwords = 2;
    public float radius = 2;
    public float rotationSpeedper = 50;
    public float damageper;
    public float powerRat = 0.75f;

    private Routine? forging;

    /// <summary>Makes the ring anew. A call while it is being forged starts over, so there is only ever one.</summary>
    public void Spawn()
    {
        foreach (var sword in Owner.Children)
        {
            sword.Destroy();
        }

        forging?.Stop();
        forging = After(ForgeSeconds, Forge);
    }

    protected override void Work()
    {
        if (active)
        {
            Owner.Yaw += World.Clock.Delta * Raised(BaseDegreesPerSecond, rotationSpeedper);
        }
    }

    private void Forge()
    {
        var damage = Raised(powerRat * CombatDataManager.instance.attack, damageper);
        for (var i = 0; i < numberOfSwords; i++)
        {
            var outward = Vector3.UnitX.Turned(-i * 360f / numberOfSwords);
            swordPrefab.Spawn(Owner.Position + (outward * radius), Geometry.Facing(outward), Owner)
                .Get<MagicSwordPrefab>().Init(damage);
        }

        PlaySound();
    }
}
