namespace Gravenmoor.Game.Survival;

/// <summary>What one level of a card gives. Stat cards use <see cref="value"/>, skill cards the rest.</summary>
public sealed class StatLevel
{
    public int level;
    public float value;
    public float damage;
    public float count;
    public float time;
    public float cooldown;
    public float areaDamage;
    public float speed;

    /// <summary>Said on the card at this level in place of its usual description.</summary>
    public string? description;
}
