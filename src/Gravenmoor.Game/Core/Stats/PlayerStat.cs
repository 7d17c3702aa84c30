namespace Gravenmoor.Game.Core;

/// <summary>The table of stats, in the order of the save's list.</summary>
[ContentAt("Tables/Stats")]
public sealed class PlayerStat : Asset
{
    public required Stat[] stats;

    protected override void Complete(Binder binder)
    {
        if (stats.Length <= Stat.WeaponPower || stats.Where((stat, index) => stat.id != index).Any())
        {
            throw new ContentException(Place, $"stats 0 to {Stat.WeaponPower} must all be listed, in order");
        }
    }
}
