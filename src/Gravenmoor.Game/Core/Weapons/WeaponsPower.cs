namespace Gravenmoor.Game.Core;

/// <summary>The levels of weapon power; the last row is the highest.</summary>
[ContentAt("Tables/WeaponPower")]
public sealed class WeaponsPower : Asset
{
    public required NewWeaponPower[] newWeaponPowers;
}

/// <summary>The power at a level, and the price of going on to the next.</summary>
public sealed class NewWeaponPower
{
    public required float Power;
    public float silver;
    public float p_opal;
    public float r_opal;

    /// <summary>The price in silver, as the popup shows and takes it (<see cref="Whole"/>).</summary>
    public float SilverPrice => Whole.Price(silver);

    public float PurpleOpalPrice => Whole.Price(p_opal);

    public float RedOpalPrice => Whole.Price(r_opal);
}
