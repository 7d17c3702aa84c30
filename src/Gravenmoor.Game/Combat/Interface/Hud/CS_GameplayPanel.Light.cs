namespace Gravenmoor.Game.Combat;

// The lamp's clock and gauge, and the alarm of its last seconds.
public sealed partial class CS_GameplayPanel
{
    private const string FlickerClip = "TextTimeFlicker";
    private const int LastSeconds = 5;
    private const float AlarmStrength = 0.55f;

    /// <summary>The share of the light below which the gauge starts to redden.</summary>
    private const float LowLight = 0.5f;

    public required Label txtLightDuration;
    public required SceneObject lightDuration;
    public required Gauge sldLightProgress;
    public required Image lampGlow;
    public required Color baseColor;
    public required Color outTimeColor;

    private int currentTime = -1;
    private bool alarmed;

    public bool IsAnimationPlaying(string animationName) => anim.State == animationName;

    /// <summary>Shows the light left in seconds and hundredths, or as endless where it does not burn.</summary>
    public void SetLightDuration(float time, float maxtime)
    {
        if (!IsTrained || StatManager.instance.isExplore)
        {
            txtLightDuration.Text = "∞";
            return;
        }

        var left = MathF.Max(0, time);
        var seconds = (int)left;
        sldLightProgress.Value = left / maxtime;
        sldLightProgress.Bar.Color = Color.Blend(outTimeColor, baseColor, MathF.Min(1, left / maxtime / LowLight));
        lampGlow.Alpha = sldLightProgress.Share;
        txtLightDuration.Write($"{seconds:00}:{(int)(left * 100) % 100:00}");
        if (seconds != currentTime)
        {
            currentTime = seconds;
            if (seconds <= LastSeconds)
            {
                anim.Trigger("Trigger");
            }
        }
    }

    protected override void OnSwitchedOff() => World.Picture.Alarm = Color.Clear;

    /// <summary>With each flicker of the clock, red throbs in from the edges of the picture.</summary>
    private void ShowAlarm()
    {
        var flickering = IsAnimationPlaying(FlickerClip);
        if (flickering || alarmed)
        {
            World.Picture.Alarm = outTimeColor with { A = flickering ? AlarmStrength * (1 - anim.Progress) : 0 };
        }

        alarmed = flickering;
    }
}
