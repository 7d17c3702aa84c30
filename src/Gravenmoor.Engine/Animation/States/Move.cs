namespace Gravenmoor.Engine.Animation;

/// <summary>One state of an animator: a clip, and the rules for entering and leaving it.</summary>
/// <param name="Name">Unique among the animator's states.</param>
/// <param name="Clip">What plays.</param>
/// <param name="Triggers">Each of them starts it afresh, from any state that is not final.</param>
/// <param name="When">If there are any, it takes the resting state's place while all of these hold.</param>
/// <param name="Then">The state that follows its end; without one the last pose is held.</param>
/// <param name="Fade">The seconds it takes to blend in.</param>
/// <param name="IsFinal">No trigger ends it, and it takes the whole body.</param>
/// <param name="Place">Where it was written, for faults found later.</param>
internal sealed record Move(
    string Name, Clip Clip, string[] Triggers, Condition[] When, string? Then, float Fade, bool IsFinal, Place Place)
{
    /// <summary>For each track of the clip, the index of its channel in <see cref="Moves.Channels"/>.</summary>
    public int[] Channels { get; init; } = [];
}

/// <summary>A parameter is up, or is not.</summary>
internal readonly record struct Condition(string Parameter, bool IsUp);
