namespace Gravenmoor.Game.Hub;

/// <summary>Who speaks. The value picks the portrait, and the name is shown above the words.</summary>
public enum CharacterName
{
    dido,
    hunter,
    vampire,
    mysterious,
}
