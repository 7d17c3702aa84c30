namespace Gravenmoor.Game.Core;

/// <summary>A message that fades in over any scene, stays a while and fades out.</summary>
public sealed class Notice : Component
{
    private const float FadeSeconds = 0.5f;

    public required Fader fader;
    public float staySeconds = 2;

    private double leavesAt;

    /// <summary>Showing it again while it is up makes it stay longer.</summary>
    public void Show()
    {
        leavesAt = World.Clock.RealTime + FadeSeconds + staySeconds;
        Owner.Active = true;
    }

    protected override void OnFrame()
    {
        var leaving = World.Clock.RealTime > leavesAt;
        var step = World.Clock.RealDelta / FadeSeconds;
        fader.Alpha = Math.Clamp(fader.Alpha + (leaving ? -step : step), 0, 1);
        Owner.Active = fader.Alpha > 0;
    }
}
