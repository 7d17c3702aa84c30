namespace Gravenmoor.Engine.Platform;

/// <summary>
/// A file written a piece at a time under an unfinished name of its own, so that nothing reads it half-written, until
/// it is kept. Whoever writes may close <see cref="Stream"/>. Disposing a file that was not kept drops what was written.
/// </summary>
public abstract class NewFile : IDisposable
{
    private bool kept;

    /// <summary>For writing.</summary>
    public abstract Stream Stream { get; }

    /// <summary>Closes the stream and puts the file in the place of any of its name, in one step.</summary>
    /// <exception cref="IOException">It can't be put there; an earlier file of the name stays.</exception>
    public void Keep()
    {
        Stream.Dispose();
        PutInPlace();
        kept = true;
    }

    public void Dispose()
    {
        Stream.Dispose();
        if (!kept)
        {
            Drop();
        }

        GC.SuppressFinalize(this);
    }

    protected abstract void PutInPlace();

    /// <summary>Must not throw: the written bytes are only in the way.</summary>
    protected abstract void Drop();
}
