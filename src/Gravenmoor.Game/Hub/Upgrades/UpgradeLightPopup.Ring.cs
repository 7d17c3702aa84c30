/*
 * Shows how far the saved lamp level has come through its current ten, as the fill of ProgressBar.
 * InitProgressBar sweeps the ring in when the popup opens, AdvanceRing moves it after a purchase,
 * and CompleteFill flares and empties a full one. The ring's sweeps go through TweenRing, which
 * keeps the running one in progressFill. The buying code reads canUpgrade and finishFill before it
 * sells.
 */
namespace Gravenmoor.Game.Hub;

// The ring around the lamp.
public sealed partial class UpgradeLightPopup
{
    private const int StepsInRing = 10;

    public required Image ProgressBar;
    public required Particles finishOneLoop;
    public required Particles doneLoop;
    public required SceneObject lamp;
    public float originalScale = 1;
    public float newScale = 1.15f;

    private Tween? progressFill;

    /// <summary>A full ring is flaring and emptying; nothing is sold meanwhile.</summary>
    public bool finishFill { get; private set; }

    /// <summary>The ring has been drawn once.</summary>
    public bool canUpgrade { get; private set; }

    /// <summary>
    /// Level 23 gives 0.3, but level 20 gives 0, so a full ring cannot be told from an empty one
    /// here; AdvanceRing sets 1 itself.
    /// </summary>
    private static float RingShare => Saved.level % StepsInRing / (float)StepsInRing;

    public void InitProgressBar()
    {
        ProgressBar.Fill = 0;
        TweenRing(RingShare, 0.75f).Eased(Ease.OutBack).Then(() => canUpgrade = true);
    }

    public void CompleteFill()
    {
        lamp.CancelTweens();
        finishOneLoop.Play();
        lamp.TweenScale(newScale, 1.25f);
        TweenRing(0, 1).Then(() =>
        {
            lamp.CancelTweens();
            lamp.TweenScale(originalScale, 0.25f).Eased(Ease.OutBack);
            doneLoop.Play();
            finishFill = false;
        });
    }

    private void AdvanceRing()
    {
        progressFill?.Cancel();
        finishFill = Saved.level % StepsInRing == 0;
        ProgressBar.Fill = finishFill ? 1 : RingShare;
        if (finishFill)
        {
            // The purchase's own pulse of the lamp takes 0.25 + 0.15 seconds, so it is over before
            // CompleteFill cancels the lamp's tweens.
            After(0.5f, CompleteFill);
        }
    }

    private void RestRing()
    {
        finishFill = false;
        progressFill?.Cancel();
        lamp.CancelTweens();
        lamp.Scale = new Vector3(originalScale);
    }

    private Tween TweenRing(float share, float seconds)
    {
        // Two running tweens would both write the fill. The new one starts from wherever the old
        // one left it, so the ring does not jump.
        progressFill?.Cancel();
        return progressFill = Owner.TweenValue(ProgressBar.Fill, share, seconds, fill => ProgressBar.Fill = fill);
    }

    private void Pulse(SceneObject subject)
    {
        subject.CancelTweens();
        subject.TweenScale(newScale, 0.25f).Eased(Ease.OutBack).Then(() => subject.TweenScale(originalScale, 0.15f));
    }
}
