namespace Gravenmoor.Game.Survival;

/// <summary>Restores a quarter of the hunter's health.</summary>
public sealed class Heal : Pickup
{
    private const float Share = 0.25f;

    protected override void Collect(PlayerSurvivalMode hunter)
    {
        hunter.Heal(CombatDataManager.instance.hp * Share);
        Owner.Active = false;
    }
}
