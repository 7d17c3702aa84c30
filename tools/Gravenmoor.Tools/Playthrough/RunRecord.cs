namespace Gravenmoor.Tools.Playthrough;

public enum Ending
{
    Won,
    Dark,
    DiedOnTheWay,
    DiedToTheBoss,
}

/// <summary>How one run on a stage went.</summary>
public sealed record RunRecord(int Stage, string Weapon, Ending Ending)
{
    /// <summary>The share of the way to the arena that the hunter covered.</summary>
    public float Progress { get; init; }

    public float TrailSeconds { get; init; }

    public float BossSeconds { get; init; }

    /// <summary>The share of his health that he lost on the trail; healing is not set against it.</summary>
    public float TrailWounds { get; init; }

    public float BossWounds { get; init; }

    public float Essences { get; init; }

    public float Lamp { get; init; }

    public float Power { get; init; }

    public float Health { get; init; }

    /// <summary>The game's time when the run was over.</summary>
    public double EndedAt { get; init; }

    public override string ToString() =>
        $"stage {Stage,2} {Weapon,-15} {Ending,-13} way {Progress,4:0%} {TrailSeconds,3:0} s hurt {TrailWounds,4:0%}"
        + $"  boss {BossSeconds,3:0} s hurt {BossWounds,4:0%}  essences {Essences,5:0}"
        + $"  lamp {Lamp:0} power {Power:0} health {Health:0}";
}
