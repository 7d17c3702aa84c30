/*
 * Keeps each file as a byte array under its exact name in a dictionary. Write is the only way in:
 * a file from Create gathers its bytes in a stream and passes them to Write when put in place, so
 * Locked governs both routes.
 */
namespace Gravenmoor.Tools.Driving;

/// <summary>A data folder in memory.</summary>
public sealed class MemoryFiles : IDataFiles
{
    private readonly Dictionary<string, byte[]> files = [];

    public string Folder => "memory";

    /// <summary>The files that can't be written.</summary>
    public HashSet<string> Locked { get; } = [];

    public IReadOnlyList<string> Names => [.. files.Keys];

    public bool Has(string name) => files.ContainsKey(name);

    public byte[] Read(string name) => files.GetValueOrDefault(name) ?? throw new FileNotFoundException(name);

    public long SizeOf(string name) => Read(name).Length;

    public void Delete(string name) => files.Remove(name);

    /// <summary>
    /// The value is worked out before the entry is set, so a locked name throws and keeps its old
    /// bytes.
    /// </summary>
    public void Write(string name, byte[] bytes) =>
        files[name] = Locked.Contains(name) ? throw new IOException($"{name} is locked.") : bytes;

    public NewFile Create(string name) => new FileInMemory(this, name);

    private sealed class FileInMemory(MemoryFiles folder, string name) : NewFile
    {
        private readonly MemoryStream stream = new();

        public override Stream Stream => stream;

        protected override void PutInPlace() => folder.Write(name, stream.ToArray());

        protected override void Drop()
        {
        }
    }
}
