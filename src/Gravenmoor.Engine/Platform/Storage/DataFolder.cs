namespace Gravenmoor.Engine.Platform;

/// <summary>Files in a folder on disk.</summary>
public sealed class DataFolder(string folder) : IDataFiles
{
    public string Folder => folder;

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
            File.Delete(PathOf(name));
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    private string PathOf(string name) => IDataFiles.IsPlainName(name)
        ? Path.Combine(folder, name)
        : throw new IOException($"'{name}' is no plain file name.");
}
