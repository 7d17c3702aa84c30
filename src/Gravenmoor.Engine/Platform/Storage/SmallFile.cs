namespace Gravenmoor.Engine.Platform;

/// <summary>Reads a small file that a setting names, which must not lead the game out of its folder.</summary>
public static class SmallFile
{
    /// <summary>
    /// The bytes of a regular file inside a folder, itself or where its links lead, of at most so many bytes. A pipe or
    /// a device has no length, so a file without one is refused before it is opened: a pipe would never answer.
    /// </summary>
    /// <exception cref="IOException">The file is outside the folder, no regular file, empty, or too large.</exception>
    public static byte[] Read(string folder, string path, int mostBytes)
    {
        var root = Path.GetFullPath(folder);
        var full = Path.GetFullPath(Path.Combine(root, path));
        try
        {
            var target = File.ResolveLinkTarget(full, returnFinalTarget: true)?.FullName ?? full;
            if (!IsWithin(root, full) || !IsWithin(root, target))
            {
                throw new IOException($"{path} is outside the data folder");
            }

            var file = new FileInfo(target);
            if (!file.Exists || file.Length == 0)
            {
                throw new IOException($"{path} is no file with something in it");
            }

            using var stream = new FileStream(target, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var bytes = new byte[mostBytes + 1];
            var count = 0;
            while (count < bytes.Length && stream.Read(bytes, count, bytes.Length - count) is var read and > 0)
            {
                count += read;
            }

            return count <= mostBytes ? bytes[..count] : throw new IOException($"{path} is over {mostBytes} bytes");
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    private static bool IsWithin(string root, string path) =>
        path.StartsWith(Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar,
            StringComparison.Ordinal);
}
