using System.Buffers.Binary;

namespace Gravenmoor.Engine.Content;

/// <summary>
/// The record at the end of a zip archive, which says how many entries its directory holds, read before the directory
/// itself.
/// </summary>
internal static class ArchiveEnd
{
    private const uint EndSignature = 0x06054b50;
    private const uint LocatorSignature = 0x07064b50;
    private const uint LargeEndSignature = 0x06064b50;
    private const int EndLength = 22;
    private const int LocatorLength = 20;
    private const int LargeEndLength = 56;
    private const int MostComment = ushort.MaxValue;

    /// <summary>The count of entries that the archive's end record states, leaving the stream at its start.</summary>
    /// <exception cref="InvalidDataException">There is no end record.</exception>
    public static ulong StatedEntries(Stream archive)
    {
        var tailLength = (int)Math.Min(archive.Length, EndLength + MostComment + LocatorLength);
        var tail = new byte[tailLength];
        archive.Seek(-tailLength, SeekOrigin.End);
        archive.ReadExactly(tail);
        archive.Seek(0, SeekOrigin.Begin);

        var end = LastEnd(tail);
        ulong stated = BinaryPrimitives.ReadUInt16LittleEndian(tail.AsSpan(end + 10));

        // An archive of more than 65,534 entries says so in a larger record, found through a locator before this one.
        var locator = end - LocatorLength;
        if (locator >= 0 && BinaryPrimitives.ReadUInt32LittleEndian(tail.AsSpan(locator)) == LocatorSignature)
        {
            var at = BinaryPrimitives.ReadUInt64LittleEndian(tail.AsSpan(locator + 8));
            if (at > (ulong)(archive.Length - LargeEndLength))
            {
                throw new InvalidDataException("its end record points outside it");
            }

            var large = new byte[LargeEndLength];
            archive.Seek((long)at, SeekOrigin.Begin);
            archive.ReadExactly(large);
            archive.Seek(0, SeekOrigin.Begin);
            if (BinaryPrimitives.ReadUInt32LittleEndian(large) != LargeEndSignature)
            {
                throw new InvalidDataException("its end record points to nothing");
            }

            stated = Math.Max(stated, BinaryPrimitives.ReadUInt64LittleEndian(large.AsSpan(32)));
        }

        return stated;
    }

    private static int LastEnd(byte[] tail)
    {
        for (var at = tail.Length - EndLength; at >= 0; at--)
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(tail.AsSpan(at)) == EndSignature)
            {
                return at;
            }
        }

        throw new InvalidDataException("it has no end record");
    }
}
