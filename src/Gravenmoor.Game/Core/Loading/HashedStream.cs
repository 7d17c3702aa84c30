using System.IO.Hashing;

namespace Gravenmoor.Game.Core;

/// <summary>
/// Writes through to a file and takes the content hash on the way, so that a download needn't be read back to be
/// checked. It owns the file's stream.
/// </summary>
internal sealed class HashedStream(Stream file) : Stream
{
    private readonly XxHash128 hash = new();

    /// <summary>Read once the writing is over.</summary>
    public string Hash => AssetURL.TextOf(hash.GetCurrentHash());

    public override long Length => Position;

    public override long Position { get; set; }

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        file.Write(buffer);
        hash.Append(buffer);
        Position += buffer.Length;
    }

    public override void Flush() => file.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            file.Dispose();
        }

        base.Dispose(disposing);
    }
}
