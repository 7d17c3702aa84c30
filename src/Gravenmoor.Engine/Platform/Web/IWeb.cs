namespace Gravenmoor.Engine.Platform;

/// <summary>
/// Requests to servers. None throws: a failure of any kind ends its transfer with an error. Each reply is bounded by
/// what its kind may need: one that states a greater length is refused before it is read, and one that states none is
/// cut off at the bound, and fails.
/// </summary>
public interface IWeb
{
    /// <summary>The machine is on some network.</summary>
    bool IsReachable { get; }

    /// <summary>The reply in memory, of at most so many bytes.</summary>
    Transfer Get(string address, int mostBytes);

    /// <summary>
    /// The reply written into a stream rather than memory, so <see cref="Transfer.Bytes"/> stays empty. The transfer
    /// closes the stream when it ends, however it ends; until then the stream is the transfer's alone.
    /// </summary>
    Transfer Get(string address, long mostBytes, Stream into);

    /// <summary>Sends a form. The reply says only whether it arrived, so little of it is read.</summary>
    Transfer Post(string address, IReadOnlyDictionary<string, string> form);

    /// <summary>Shows a page in the player's browser, if there is one.</summary>
    void Browse(string address);
}
