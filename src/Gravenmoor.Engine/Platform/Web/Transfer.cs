using System.Text;

namespace Gravenmoor.Engine.Platform;

/// <summary>A request under way. Any thread may finish it; the game looks at it from frame to frame.</summary>
public sealed class Transfer
{
    private volatile bool done;
    private volatile float progress;

    public bool IsDone => done;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get => progress; set => progress = value; }

    /// <summary>Why it failed; null when it did not.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>For a routine: waits until the transfer has ended, well or badly.</summary>
    public Wait End => Wait.Until(() => done);

    public Transfer Succeed(byte[] bytes)
    {
        Bytes = bytes;
        progress = 1;
        done = true;
        return this;
    }

    public Transfer Fail(string error)
    {
        Error = error;
        done = true;
        return this;
    }
}
