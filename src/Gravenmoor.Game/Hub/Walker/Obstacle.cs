/*
 * Takes a prop apart blow by blow. Each Hit floats a marker, makes the prop swell and hides its
 * next part; the blow that hides the last one switches the shape off and sets Regrow to restore
 * everything five seconds later. partsIndex counts the hidden parts.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>A prop that loses a piece with each blow, and grows back a while after the last.</summary>
public class Obstacle : Component
{
    private const float RegrowSeconds = 5;
    private const float MarkerHeight = 5;
    private const float Swell = 1.15f;
    private const float SwellSeconds = 0.1f;

    public required List<SceneObject> parts;
    public required Shape coll;
    public required Template floatingText;
    public Vector3 offset;

    private Vector3 originalScale;

    public int partsIndex { get; private set; }

    public virtual void Hit()
    {
        ShowMarker();
        Owner.CancelTweens();
        // Measured from the scale stored on the first frame, not the present one, so quick blows
        // do not make the prop grow.
        Owner.TweenScale(originalScale * Swell, SwellSeconds).Eased(Ease.OutBounce)
            .Then(() => Owner.TweenScale(originalScale, SwellSeconds).Eased(Ease.OutBounce));
        if (partsIndex < parts.Count)
        {
            // With three parts the blows hide 0, 1 and 2, and the third leaves partsIndex at 3,
            // which fells the prop.
            parts[partsIndex++].Active = false;
        }

        if (partsIndex == parts.Count)
        {
            coll.Enabled = false;
            After(RegrowSeconds, Regrow);
        }
    }

    protected override void OnFirstFrame() => originalScale = Owner.Scale;

    private void Regrow()
    {
        parts.ForEach(part => part.Active = true);
        coll.Enabled = true;
        partsIndex = 0;
    }

    private void ShowMarker()
    {
        var marker = Pooling.Spawn(floatingText, Owner.Position + offset, Quaternion.Identity);
        marker.Scale = Vector3.Zero;
        marker.TweenScale(1, 0.15f);
        // The marker goes back to the pool after 0.3 + 0.1 + 0.25 = 0.65 seconds.
        marker.TweenHeight(MarkerHeight, 0.3f)
            .Then(() => marker.TweenScale(0, 0.25f).Delayed(0.1f).Then(() => Pooling.ReturnToPool(marker)));
    }
}
