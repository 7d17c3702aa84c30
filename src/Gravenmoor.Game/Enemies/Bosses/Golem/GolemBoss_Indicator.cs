namespace Gravenmoor.Game.Enemies;

/// <summary>The mark under a falling hand.</summary>
public sealed class GolemBoss_Indicator : StrikeMark;
