/*
 * For three seconds, puts a burn debuff on each debuff receiver that begins to overlap it, with a
 * strength worked out once in Init.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>Burning ground, which sets alight whatever walks in.</summary>
public sealed class BurnArea : Component, IOverlapListener
{
    private const float Seconds = 3;

    private float burn;

    public void Init(float areaper, float damageMolotovPer)
    {
        // Multiplies the scale the object already has, so an areaper of 50 makes it half as large
        // again.
        Owner.Scale *= Skill.Raised(1, areaper);
        burn = Skill.Raised(CombatDataManager.instance.attack, damageMolotovPer);
    }

    public void OnOverlapBegan(Shape other)
    {
        if (other.Owner.Find<IDebuffReceiver>() is { } target)
        {
            World.Log.Verbose("BurnArea");
            DebuffApplicator.ApplyDebuff(target, new DebuffData(DebuffType.Burn, burn));
        }
    }

    protected override void OnFirstFrame() => After(Seconds, Owner.Destroy);
}
