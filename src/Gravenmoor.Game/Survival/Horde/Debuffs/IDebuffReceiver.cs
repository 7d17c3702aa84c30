namespace Gravenmoor.Game.Survival;

/// <summary>What can be frozen, burnt or poisoned.</summary>
public interface IDebuffReceiver
{
    event Action<DebuffData>? OnDebuffApplied;

    event Action<DebuffType>? OnDebuffRemoved;

    /// <summary>Starts the ailment, from its beginning if it is already running.</summary>
    void ApplyDebuff(DebuffData debuffData);

    void RemoveDebuff(DebuffType debuffType);
}

public static class DebuffApplicator
{
    public static void ApplyDebuff(IDebuffReceiver target, DebuffData debuffData) => target.ApplyDebuff(debuffData);
}
