namespace Gravenmoor.Game.Hub;

/// <summary>Fades a sign out before it slides under the counters or the boards' buttons.</summary>
public sealed class NearbySign : Component
{
    // Heights on the canvas at which it is gone, and the distance over which it goes.
    private const float Top = 720;
    private const float Bottom = -760;
    private const float Fade = 90;

    public required Fader sign;

    protected override void OnAfterFrame()
    {
        var height = World.Picture.View.ToCanvas(Owner.Position).Y;
        sign.Alpha = Math.Clamp(MathF.Min(Top - height, height - Bottom) / Fade, 0, 1);
    }
}
