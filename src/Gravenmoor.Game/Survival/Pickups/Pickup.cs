namespace Gravenmoor.Game.Survival;

/// <summary>Something that lies on the field until the hunter touches it.</summary>
public abstract class Pickup : Component, IOverlapListener
{
    public const string Layer = "PickupObj";

    public required SoundRecipe sound;

    public void OnOverlapBegan(Shape other)
    {
        if (other.Owner.Find<PlayerSurvivalMode>() is { } hunter)
        {
            World.Audio.Play(sound);
            Collect(hunter);
        }
    }

    protected abstract void Collect(PlayerSurvivalMode hunter);
}
