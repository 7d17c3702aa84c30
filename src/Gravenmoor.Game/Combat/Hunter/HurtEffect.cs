/*
 * Play refills a countdown and sets off the sparks, sound and shake at once; OnFrame then runs the
 * countdown out and fades the figure's flash with it.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>Makes a blow to the hunter felt: he flashes, sparks fly and the picture jolts.</summary>
public sealed class HurtEffect : Component
{
    private const float FlashSeconds = 0.25f;
    private const float Jolt = 0.3f;

    public required Visual figure;
    public required Particles sparks;
    public required SoundRecipe sound;
    public required Color flash;

    private float left;

    public void Play()
    {
        left = FlashSeconds;
        sparks.Play();
        World.Audio.Play(sound);
        World.Picture.Cameras.Shake(Jolt);
    }

    protected override void OnFrame()
    {
        left = MathF.Max(0, left - World.Clock.RealDelta);
        var share = left / FlashSeconds;
        // With 0.125 seconds left the share is 0.5, half the flash colour; at zero it is black.
        figure.Material.Color = new Color(flash.R * share, flash.G * share, flash.B * share);
    }
}
