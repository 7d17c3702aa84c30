namespace Gravenmoor.Engine.Content;

/// <summary>A set of content files, named by their paths with forward slashes and endings.</summary>
public interface IContentSource
{
    IReadOnlyCollection<string> Files { get; }

    bool Has(string file);

    string Read(string file);

    /// <summary>How an error message names the file.</summary>
    string Describe(string file);
}
