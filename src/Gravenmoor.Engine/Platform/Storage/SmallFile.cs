namespace Gravenmoor.Engine.Platform;

/// <summary>
/// Reads a small file that the player or a setting names. It is opened once, and what was opened is checked: a pipe,
/// a device or a file too large to be what was meant is refused, as is anything outside the folder where one is given.
/// </summary>
public static class SmallFile
{
    /// <summary>The bytes of a regular file, wherever its links lead, of at most so many bytes.</summary>
    /// <exception cref="IOException">
    /// It is no regular file or too large; <see cref="FileNotFoundException"/> when it isn't there.
    /// </exception>
    public static byte[] Read(string path, int mostBytes) => Read(path, path, mostBytes, within: null);

    /// <summary>
    /// The bytes of a regular file inside a folder, itself and where its links and those of its folders lead, of at
    /// most so many bytes.
    /// </summary>
    /// <exception cref="IOException">The file is outside the folder, no regular file, or too large.</exception>
    public static byte[] Read(string folder, string path, int mostBytes)
    {
        var root = Path.GetFullPath(folder);
        var full = Path.GetFullPath(Path.Combine(root, path));
        if (!IsWithin(root, full))
        {
            throw new IOException($"{path} is outside the data folder");
        }

        string realRoot;
        using (var opened = OpenedFile.Open(root))
        {
            realRoot = opened.RealPath;
        }

        return Read(full, path, mostBytes, realRoot);
    }

    private static byte[] Read(string full, string path, int mostBytes, string? within)
    {
        using var file = OpenedFile.Open(full);
        if (within is not null && !IsWithin(within, file.RealPath))
        {
            throw new IOException($"{path} is outside the data folder");
        }

        if (!file.IsRegular)
        {
            throw new IOException($"{path} is no regular file");
        }

        if (file.Length > mostBytes)
        {
            throw new IOException($"{path} is over {mostBytes} bytes");
        }

        // A file that grows while it is read is cut off at one byte too many, and so still refused.
        var bytes = new byte[mostBytes + 1];
        var count = 0;
        while (count < bytes.Length && RandomAccess.Read(file.Handle, bytes.AsSpan(count), count) is var read and > 0)
        {
            count += read;
        }

        return count <= mostBytes ? bytes[..count] : throw new IOException($"{path} is over {mostBytes} bytes");
    }

    private static bool IsWithin(string root, string path) =>
        path.StartsWith(Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar,
            StringComparison.Ordinal);
}
