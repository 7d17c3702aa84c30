/*
 * Plays the defeat in steps on top of RunEndPopup, whose countdown closes the popup and ends the
 * run.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>Sees off a hunter who has fallen or given up.</summary>
public sealed class CS_PopupDeath : RunEndPopup
{
    private const string Text = "Next time, you'll come back stronger. I'll make you sure of it";
    private const float CountdownSeconds = 6.9f;
    private const float SilenceSeconds = 2;

    public required Fader mainZone;
    public required Fader BG1;
    public required Fader BG2;

    protected override Fader[] Layers => [mainZone, BG1, BG2];

    public override void Open()
    {
        // A second call would refill the countdown and queue the sound and the farewell again.
        if (Owner.Active)
        {
            return;
        }

        // The countdown runs from here, through the silence and the fade, and shows whole seconds,
        // so 6.9 first reads as 6.
        Begin(CountdownSeconds);
        Game.GateEnd.Active = true;
        Game.DelayFunction(SilenceSeconds, () =>
        {
            SoundManager.Instance.PlaySFX(SoundTag.Sfx_Defeat);
            FadeLayers(1).Then(() => Type(Text));
        });
    }
}
