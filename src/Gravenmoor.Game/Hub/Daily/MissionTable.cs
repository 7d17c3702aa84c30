namespace Gravenmoor.Game.Hub;

/// <summary>
/// The daily missions, in the order of their records in the save, and the chests that their tickets open.
/// </summary>
[ContentAt("Tables/Missions")]
public sealed class MissionTable : Asset
{
    public required IReadOnlyList<dailytask_tag> Tasks { get; init; }

    /// <summary>One for every ten tickets.</summary>
    public required IReadOnlyList<Reward> Chests { get; init; }
}

public sealed class dailytask_tag
{
    public required string task_name;
    public required Sprite icon;
    public float progressMax = 1;

    /// <summary>Tickets.</summary>
    public required int rewardAmount;
}
