using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Survival;

/// <summary>The reel of a run's weapon: any that is unlocked, but never the sword.</summary>
public sealed class UnlimitedScrollSM : WeaponReel
{
    protected override int Draw()
    {
        var candidates = UnlockedWeapons().FindAll(id => id != Weapon.Sword);
        return candidates.Count > 0 ? World.Random.Pick(candidates) : Weapon.DualPistol;
    }
}
