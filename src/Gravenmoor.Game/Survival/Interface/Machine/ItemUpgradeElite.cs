namespace Gravenmoor.Game.Survival;

/// <summary>A card of the slot machine's reveal; it can't be pressed.</summary>
public sealed class ItemUpgradeElite : CardFace;
