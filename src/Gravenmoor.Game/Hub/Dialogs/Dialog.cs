namespace Gravenmoor.Game.Hub;

/// <summary>One speaker's turn in a conversation.</summary>
public sealed class Dialog
{
    public required CharacterName characterName;

    /// <summary>The pages, as rich text in which "[player]" stands for the player's name.</summary>
    public required List<string> context;
}
