using System.IO.Compression;
using System.Text;

namespace Gravenmoor.Engine.Content;

/// <summary>Content files packed into one file, a zip archive, for download.</summary>
public static class Bundle
{
    // A fixed date keeps the bytes, and so the hash, the same for the same files.
    // Far beyond what the maps need (some dozens of files and a few hundred thousand characters), and far below what
    // would strain the memory of a player's machine.
    private const int MostFiles = 4096;
    private const int MostChars = 32 * 1024 * 1024;
    private const int ChunkChars = 16 * 1024;

    private static readonly DateTimeOffset Stamp = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(IContentSource source)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var file in source.Files)
            {
                var entry = archive.CreateEntry(file);
                entry.LastWriteTime = Stamp;
                using var writer = new StreamWriter(entry.Open());
                writer.Write(source.Read(file));
            }
        }

        return bytes.ToArray();
    }

    /// <exception cref="ContentException">
    /// The bytes are no bundle, or would unpack to more files or more text than any bundle of ours holds.
    /// </exception>
    public static IContentSource Unpack(string name, byte[] bytes)
    {
        try
        {
            // Every entry read costs memory, so the directory's own count is judged before the first of them; the
            // archive then refuses a directory that holds another count than it states.
            using var stream = new MemoryStream(bytes);
            if (ArchiveEnd.StatedEntries(stream) > MostFiles)
            {
                throw new InvalidDataException($"its directory lists more than {MostFiles} files");
            }

            using var archive = new ZipArchive(stream);

            Dictionary<string, string> texts = [];
            var room = MostChars;
            foreach (var entry in archive.Entries)
            {
                // The sizes that the archive gives are the server's word; only what is read counts.
                using var reader = new StreamReader(entry.Open());
                var text = new StringBuilder();
                var chunk = new char[ChunkChars];
                while (reader.Read(chunk) is var count and > 0)
                {
                    room -= count;
                    if (room < 0)
                    {
                        throw new InvalidDataException($"it unpacks to more than {MostChars} characters");
                    }

                    text.Append(chunk, 0, count);
                }

                texts[entry.FullName] = text.ToString();
            }

            return new MemorySource(name, texts);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or NotSupportedException)
        {
            throw new ContentException(new Place(name, 1), $"not a bundle: {failure.Message}");
        }
    }
}
