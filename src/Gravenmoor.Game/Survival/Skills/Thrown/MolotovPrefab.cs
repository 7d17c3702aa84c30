namespace Gravenmoor.Game.Survival;

/// <summary>A fire bottle in flight.</summary>
public sealed class MolotovPrefab : Component
{
    public required Template vfxBurn;

    private float areaPer;
    private float damageMolotovPer;

    public void Init(float areaPer, float damageMolotovPer)
    {
        this.areaPer = areaPer;
        this.damageMolotovPer = damageMolotovPer;
    }

    /// <summary>Breaks the bottle where it is and leaves the ground burning.</summary>
    public void ExploreVfx()
    {
        var fire = vfxBurn.Spawn(Owner.Position);
        fire.Get<BurnArea>().Init(areaPer, damageMolotovPer);

        // The bonus counts a second time here, and the card's rows are sized for that.
        fire.Scale *= Skill.Raised(1, areaPer);
        Owner.Destroy();
    }
}
