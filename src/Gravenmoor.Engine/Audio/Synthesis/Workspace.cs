using System.Buffers;

namespace Gravenmoor.Engine.Audio.Synthesis;

/// <summary>
/// The arrays that making sounds borrows and gives back. Sounds run to megabytes that are wanted for a moment only;
/// kept here they are used again, and go all at once when the workspace goes.
/// </summary>
public sealed class Workspace
{
    /// <summary>Room for more than three minutes of frames.</summary>
    private const int Longest = 1 << 23;

    /// <summary>A sound borrows two arrays of a size at most, and few are made at once.</summary>
    private const int KeptOfEachSize = 2;

    internal ArrayPool<float> Mono { get; } = ArrayPool<float>.Create(Longest, KeptOfEachSize);

    internal ArrayPool<Vector2> Stereo { get; } = ArrayPool<Vector2>.Create(Longest, KeptOfEachSize);
}
