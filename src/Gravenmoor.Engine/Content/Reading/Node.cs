namespace Gravenmoor.Engine.Content;

/// <summary>Where something was written.</summary>
public readonly record struct Place(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}

/// <summary>A piece of a content file, as written.</summary>
public abstract record Node(Place Place);

/// <summary>A word, number or text. An unquoted blank, <c>~</c> or <c>null</c> is nothing.</summary>
public sealed record TextNode(Place Place, string Text, bool Quoted = false) : Node(Place)
{
    public bool IsNothing => !Quoted && Text is ("" or "~" or "null");
}

public sealed record ListNode(Place Place, IReadOnlyList<Node> Items) : Node(Place);

/// <summary>Keys and values in the order in which they were written.</summary>
public sealed record MapNode(Place Place, IReadOnlyList<(TextNode Key, Node Value)> Entries) : Node(Place)
{
    public Node? this[string key]
    {
        get
        {
            foreach (var entry in Entries)
            {
                if (entry.Key.Text == key)
                {
                    return entry.Value;
                }
            }

            return null;
        }
    }

    public MapNode Without(string key) => this with { Entries = [.. Entries.Where(entry => entry.Key.Text != key)] };

    /// <summary>This map with the other's entries added, or put in place of those with the same key.</summary>
    public MapNode OverlaidWith(MapNode other) =>
        new(other.Place, [.. Entries.Where(entry => other[entry.Key.Text] is null), .. other.Entries]);
}
