using System.IO.Compression;

namespace Gravenmoor.Engine.Content;

/// <summary>Content files packed into one file, a zip archive, for download.</summary>
public static class Bundle
{
    // A fixed date keeps the bytes, and so the hash, the same for the same files.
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

    /// <exception cref="ContentException">The bytes are no bundle.</exception>
    public static IContentSource Unpack(string name, byte[] bytes)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes));
            Dictionary<string, string> texts = [];
            foreach (var entry in archive.Entries)
            {
                using var reader = new StreamReader(entry.Open());
                texts[entry.FullName] = reader.ReadToEnd();
            }

            return new MemorySource(name, texts);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or NotSupportedException)
        {
            throw new ContentException(new Place(name, 1), $"not a bundle: {failure.Message}");
        }
    }
}
