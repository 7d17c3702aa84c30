namespace Gravenmoor.Engine.Content;

/// <summary>Files held in memory: an opened bundle, or a test's fixture.</summary>
public sealed class MemorySource(string name, Dictionary<string, string> texts) : IContentSource
{
    public IReadOnlyCollection<string> Files => texts.Keys;

    public bool Has(string file) => texts.ContainsKey(file);

    public string Read(string file) => texts[file];

    public string Describe(string file) => $"{name}/{file}";
}
