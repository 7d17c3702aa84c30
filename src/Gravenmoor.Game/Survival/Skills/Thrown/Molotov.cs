/*
 * Every three seconds while active, throws all its bottles at once onto a circle whose radius is
 * the hunter's areaSkill; each breaks when its lob ends, not on contact.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>Throws fire bottles evenly all round the hunter.</summary>
public sealed class Molotov : Skill
{
    private const float Interval = 3;
    private const float LandingHeight = 0.1f;

    public required Template molotovPrefab;
    public float damageMolotovPer;
    public float areaPer;
    [Within(0, 50)]
    public int numberOfMolotovs;

    protected override void Work()
    {
        if (!active || !IsDue(Interval))
        {
            return;
        }

        var reach = Vector3.UnitZ * CombatDataManager.instance.areaSkill;
        for (var i = 0; i < numberOfMolotovs; i++)
        {
            var bottle = molotovPrefab.Spawn(Owner.Position).Get<MolotovPrefab>();
            bottle.Init(areaPer, damageMolotovPer);
            // Five bottles land 72 degrees apart. With none the loop is skipped, so nothing
            // divides by zero.
            var landing = Owner.Position + reach.Turned(i * 360f / numberOfMolotovs);
            Lob.To(bottle.Owner, landing with { Y = LandingHeight }).Then(bottle.ExploreVfx);
            PlaySound();
        }
    }
}
