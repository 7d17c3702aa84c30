namespace Data;

// The elements of the save's lists. A record's index is that of the authored entry it belongs to.

public sealed class DailyMissionTask
{
    public float progress;
    public bool hadClaim;
    public bool isDone;
}

public sealed class TicketReward
{
    public bool canClaim;
    public bool hadClaim;
}

/// <summary>A survival stage.</summary>
public sealed class MapSM
{
    public const int Chests = 3;

    /// <summary>0 is locked, 1 opens normal, 2 opens hard as well.</summary>
    public int isUnlock;

    public float best;
    public List<TicketReward> listRewardNormal = [new(), new(), new()];
    public List<TicketReward> listRewardHard = [new(), new(), new()];
}

public sealed class Currencies
{
    public float amount;
}

public sealed class _Stat
{
    public int level;

    /// <summary>Follows the level until the price reaches its cap.</summary>
    public int costLevel;
}

public sealed class _Weapon
{
    public bool canClaim;
    public bool haveClaim;
    public bool isUnlock;

    /// <summary>Only older saves have levels for each weapon.</summary>
    public int level;
}

/// <summary>A combat stage and its bounty.</summary>
public sealed class _Gate
{
    public const int BountySeconds = 10800;

    public int claimTime = BountySeconds;
    public bool canClaim;
    public bool haveClaim;
    public bool haveReward;
    public bool isUnlock;
    public bool isComplete;
    public float best;
}

/// <summary>A step of the camp's tutorial.</summary>
public sealed class Task
{
    public bool isDone;
}

public sealed class Base
{
    public bool isUnlock;
}

public sealed class BaseZone
{
    public bool finish;
    public int require;
    public float progress;
}

public sealed class GateZone
{
    public bool finish;
}

public sealed class IdleLevel
{
    public int idlelevel;
    public int idlestoragelevel;
}
