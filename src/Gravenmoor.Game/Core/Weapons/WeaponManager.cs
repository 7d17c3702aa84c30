namespace Gravenmoor.Game.Core;

/// <summary>
/// Keeps the saved weapons in step with their table, offers them as stages fall, and holds the weapon power.
/// </summary>
public sealed class WeaponManager : KeptService<WeaponManager>
{
    /// <summary>The weapon that each of the first stages offers once it is complete.</summary>
    private static readonly int[] StagePrizes =
        [Weapon.Crossbow, Weapon.ThrowingDagger, Weapon.Sword, Weapon.HuntingRifle];

    private static readonly int[] StartingWeapons = [Weapon.Shotgun, Weapon.DualPistol];

    public required WeaponList weaponList;
    public required WeaponsPower weaponsPower;
    public float Power;

    /// <summary>A weapon is on offer that the player has not taken yet.</summary>
    public bool newWeaponAvailable;

    public static WeaponManager instance => Kept;

    private static MainData Save => MainData.Instance;

    private static _Stat PowerStat => Save.stats[Stat.WeaponPower];

    /// <summary>The weapons' share of loading the camp.</summary>
    public void Init()
    {
        var isOlderSave = Save.playerActivity is { KnowsTheCamp: true, convertPower: false };
        FitToTables();
        if (isOlderSave)
        {
            Convert();
        }

        Save.playerActivity.convertPower = true;
        Save.Save();
        Camp.WeaponPopup?.InitPower();
    }

    /// <summary>Gives and offers weapons by the stages' records. The flags wait for the next save.</summary>
    public void UnlockWeaponCheck()
    {
        foreach (var weapon in Save.gates is [{ isUnlock: true }, ..]
            ? StartingWeapons.Select(id => Save.weapons[id]) : [])
        {
            weapon.isUnlock = weapon.canClaim = weapon.haveClaim = true;
        }

        foreach (var (_, prize) in Save.gates.Zip(StagePrizes).Where(stage => stage.First.isComplete))
        {
            var weapon = Save.weapons[prize];
            weapon.canClaim = true;
            weapon.haveClaim = weapon.isUnlock;
            newWeaponAvailable |= !weapon.isUnlock;
        }
    }

    // Before anything can save, so that no save holds the weapons empty; the stats are grown by then.
    protected override void OnKept() => FitToTables();

    private void FitToTables()
    {
        var powers = weaponsPower.newWeaponPowers;
        Save.weapons.FitTo(weaponList.weapon.Length);
        Save.playerActivity.lastWeapon = Math.Min(Save.playerActivity.lastWeapon, weaponList.weapon.Length - 1);
        PowerStat.level = Math.Min(PowerStat.level, powers.Length - 1);
        Power = powers[PowerStat.level].Power;
    }

    /// <summary>
    /// Older saves had levels for each weapon. Every one of them, level 0 too, becomes a level of power.
    /// </summary>
    private void Convert()
    {
        var levels = Save.weapons.Where(weapon => weapon.isUnlock).Sum(weapon => weapon.level + 1L);
        PowerStat.level = (int)Math.Min(levels, int.MaxValue);
        FitToTables();
        World.Log.Information("Weapon levels became power level {Level}", PowerStat.level);
    }
}
