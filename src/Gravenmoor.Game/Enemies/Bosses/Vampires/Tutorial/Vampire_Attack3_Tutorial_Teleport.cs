/*
 * Leaps to the arena's centre, then enters the tutorial's own rain.
 */
namespace Gravenmoor.Game.Enemies;

public sealed class Vampire_Attack3_Tutorial_Teleport(Vampire_Tutorial boss) : Vampire_Attack3_Teleport(boss);
