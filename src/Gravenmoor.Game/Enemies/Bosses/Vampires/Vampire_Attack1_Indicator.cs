namespace Gravenmoor.Game.Enemies;

/// <summary>The mark on which the vampire will land.</summary>
public sealed class Vampire_Attack1_Indicator : StrikeMark;
