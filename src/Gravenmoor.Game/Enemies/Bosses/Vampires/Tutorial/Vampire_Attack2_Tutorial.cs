/*
 * Throws a single slash at speed 20, where the base's defaults are three at 25.
 */
namespace Gravenmoor.Game.Enemies;

public sealed class Vampire_Attack2_Tutorial(Vampire_Tutorial boss)
    : Vampire_Attack2(boss, timesAttack: 1, slashSpeed: 20);
