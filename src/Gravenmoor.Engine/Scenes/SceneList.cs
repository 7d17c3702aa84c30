namespace Gravenmoor.Engine.Scenes;

/// <summary>The game's scenes; a scene's place in the list is its index.</summary>
[ContentAt(Location)]
public sealed class SceneList : Asset
{
    public const string Location = "Settings/Scenes";

    public required List<Entry> Scenes { get; init; }

    public sealed class Entry
    {
        public required string Name { get; init; }

        public required Template Template { get; init; }
    }
}
