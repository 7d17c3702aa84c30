namespace Gravenmoor.Game.Combat;

/// <summary>
/// Factors for every enemy that the spawn zones below it place, so that a whole stage is tuned in one line. They apply
/// to an enemy's record and its group's bonus together. The boss has a record of its own.
/// </summary>
public sealed class Difficulty : Component
{
    public float health = 1;
    public float attack = 1;
    public float drops = 1;
}
