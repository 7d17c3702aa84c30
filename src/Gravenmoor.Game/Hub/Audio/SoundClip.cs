namespace Gravenmoor.Game.Hub;

/// <summary>A sound under the name that the camp's code knows it by.</summary>
public sealed class SoundClip
{
    public required string name;
    public required SoundRecipe clip;
}
