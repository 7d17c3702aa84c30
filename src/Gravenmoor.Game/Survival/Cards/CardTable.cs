namespace Gravenmoor.Game.Survival;

/// <summary>Every card that a survival run can offer.</summary>
[ContentAt("Tables/Cards")]
public sealed class CardTable : Asset
{
    public required List<UpgradeData> cards;
}
