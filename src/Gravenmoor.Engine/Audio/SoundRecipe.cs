namespace Gravenmoor.Engine.Audio;

/// <summary>A sound effect or a piece of music, as the synthesiser is to make it.</summary>
[ContentAt(Folder)]
public sealed class SoundRecipe : Asset
{
    public const string Folder = "Sounds";

    /// <summary>Music loops, and is neither limited with the effects nor displaced by them.</summary>
    public bool Music { get; init; }

    public float Seconds { get; private set; } = 0.3f;
}
