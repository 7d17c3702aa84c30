namespace Gravenmoor.Engine.Platform;

/// <summary>
/// The files of the player's data folder, by plain name. Every failure is an <see cref="IOException"/>.
/// </summary>
public interface IDataFiles
{
    /// <summary>Ends the name of a file while it is written, so no file of the folder may have it.</summary>
    const string UnfinishedEnding = ".part";

    string Folder { get; }

    bool Has(string name);

    byte[] Read(string name);

    /// <summary>Replaces the file in one step: if that fails, the earlier file stays.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Removes the file, if it is there; an unfinished one too.</summary>
    void Delete(string name);

    /// <summary>Every file directly inside the folder, the unfinished ones too.</summary>
    IReadOnlyList<string> Names { get; }

    long SizeOf(string name);

    /// <summary>A file to be written a piece at a time, which takes its name only when it is kept.</summary>
    NewFile Create(string name);

    /// <summary>The name can only mean a file directly inside the folder, and none that is being written.</summary>
    static bool IsPlainName(string? name) =>
        name is not (null or "" or "." or "..") && name.AsSpan().IndexOfAny("/\\:\0") < 0
        && !name.EndsWith(UnfinishedEnding, StringComparison.OrdinalIgnoreCase);
}
