namespace Gravenmoor.Engine.Platform;

/// <summary>What stood in the way of reading a text whole, and where.</summary>
/// <param name="Path">Members by name and items by index, as in <c>gates[2].best</c>; empty for the whole text.</param>
public readonly record struct JsonFault(string Path, JsonFault.Kind What)
{
    public enum Kind
    {
        /// <summary>Null, or of the wrong kind: it keeps its default.</summary>
        Unreadable,

        /// <summary>The record has no such member; it is passed over.</summary>
        Unknown,

        /// <summary>A byte-order mark before the text, which is dropped.</summary>
        ByteOrderMark,
    }

    /// <summary>The value at the path could not be read, by itself or as part of one that holds it.</summary>
    public bool Covers(string path) =>
        What == Kind.Unreadable && (path == Path
            || (path.StartsWith(Path, StringComparison.Ordinal) && path[Path.Length] is '.' or '['));

    public override string ToString() => What switch
    {
        Kind.Unknown => $"{Path} is unknown",
        Kind.ByteOrderMark => "text begins with a byte-order mark",
        _ => $"{Path} can't be read",
    };
}
