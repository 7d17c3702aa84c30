/*
 * Stores whole files under plain names in one folder, which is made when first written to. Both
 * Write and Create fill an unfinished file beside the target and then move it over, so a failure
 * midway leaves the earlier file as it was. Refused access is rethrown as IOException, so that
 * callers of the reading and writing methods have one kind of failure to catch.
 */
namespace Gravenmoor.Engine.Platform;

/// <summary>Files in a folder on disk.</summary>
public sealed class DataFolder(string folder) : IDataFiles
{
    // Each new file of a run has an unfinished name of its own, so that a write given up can't mix with a later one.
    private static int newFiles;

    public string Folder => folder;

    public IReadOnlyList<string> Names
    {
        get
        {
            try
            {
                // The list is filled inside the try, because the folder is read lazily and access
                // may be refused partway. A missing folder gives an empty list.
                return Directory.Exists(folder) ? [.. Directory.EnumerateFiles(folder).Select(Path.GetFileName)!] : [];
            }
            catch (UnauthorizedAccessException failure)
            {
                throw new IOException(failure.Message, failure);
            }
        }
    }

    /// <summary>
    /// Asking about a name that is not plain gives false, where the other methods throw through
    /// PathOf.
    /// </summary>
    public bool Has(string name) => IDataFiles.IsPlainName(name) && File.Exists(PathOf(name));

    public byte[] Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public void Write(string name, byte[] bytes)
    {
        var path = PathOf(name);
        // The same for each Write of a name, so a retry overwrites what a failed one left behind.
        var unfinished = path + IDataFiles.UnfinishedEnding;
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(unfinished, bytes);
            File.Move(unfinished, path, overwrite: true);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public void Delete(string name)
    {
        try
        {
            const string Ending = IDataFiles.UnfinishedEnding;
            // For an unfinished file, the name without its ending is what must be plain, and the
            // ending is put back afterwards. Deleting a file that is not there does nothing, but a
            // missing folder throws.
            File.Delete(IsUnfinished(name) ? PathOf(name[..^Ending.Length]) + Ending : PathOf(name));
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public long SizeOf(string name) => new FileInfo(PathOf(name)).Length;

    public NewFile Create(string name)
    {
        var path = PathOf(name);
        // The first file of a run, say a.txt, becomes a.txt.1 plus the ending. The counter is
        // shared by all folders and threads, hence the interlocked step.
        var unfinished = $"{path}.{Interlocked.Increment(ref newFiles)}{IDataFiles.UnfinishedEnding}";
        try
        {
            Directory.CreateDirectory(folder);
            // The constructor opens the file at once, so the folder must exist by now and a
            // refusal is caught here.
            return new FileInFolder(path, unfinished);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    private static bool IsUnfinished(string name) =>
        name.EndsWith(IDataFiles.UnfinishedEnding, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The check comes before Path.Combine, which would drop the folder if the name were a rooted
    /// path.
    /// </summary>
    private string PathOf(string name) => IDataFiles.IsPlainName(name)
        ? Path.Combine(folder, name)
        : throw new IOException($"'{name}' is no plain file name.");

    private sealed class FileInFolder(string path, string unfinished) : NewFile
    {
        /// <summary>
        /// Numbers start again with each run, so Create mode empties a leftover of the same name.
        /// On Windows the stream must be closed before the file can be moved or deleted.
        /// </summary>
        public override Stream Stream { get; } = new FileStream(unfinished, FileMode.Create, FileAccess.Write);

        protected override void PutInPlace()
        {
            try
            {
                File.Move(unfinished, path, overwrite: true);
            }
            catch (UnauthorizedAccessException failure)
            {
                throw new IOException(failure.Message, failure);
            }
        }

        protected override void Drop()
        {
            try
            {
                File.Delete(unfinished);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The next sweep of the folder takes it.
            }
        }
    }
}
