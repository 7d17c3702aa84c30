namespace Gravenmoor.Game.Survival;

public enum DebuffType
{
    Ice,
    Burn,
    Poison,
}

/// <summary>One application of an ailment.</summary>
public sealed record DebuffData(DebuffType Type, float Damage);
