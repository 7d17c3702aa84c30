namespace Gravenmoor.Engine.Audio;

/// <summary>A sound to start now. <paramref name="Pan"/> runs from -1, left, to 1, right.</summary>
public readonly record struct SoundRequest(
    SoundRecipe Clip, SoundChannel Channel, float Volume = 1, float Pitch = 1, float Pan = 0, bool Loop = false);
