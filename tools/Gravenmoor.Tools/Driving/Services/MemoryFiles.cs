namespace Gravenmoor.Tools.Driving;

/// <summary>A data folder in memory.</summary>
public sealed class MemoryFiles : IDataFiles
{
    private readonly Dictionary<string, byte[]> files = [];

    public string Folder => "memory";

    /// <summary>The files that can't be written.</summary>
    public HashSet<string> Locked { get; } = [];

    public bool Has(string name) => files.ContainsKey(name);

    public byte[] Read(string name) => files.GetValueOrDefault(name) ?? throw new FileNotFoundException(name);

    public void Delete(string name) => files.Remove(name);

    public void Write(string name, byte[] bytes) =>
        files[name] = Locked.Contains(name) ? throw new IOException($"{name} is locked.") : bytes;
}
