namespace Gravenmoor.Game.Core;

/// <summary>What is played for a tag.</summary>
public sealed class Sound
{
    public required SoundTag tag;
    public required SoundRecipe clip;
    public float volume = 1;
}
