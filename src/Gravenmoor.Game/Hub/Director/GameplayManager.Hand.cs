namespace Gravenmoor.Game.Hub;

// The pointing hand of all the camp's lessons.
public sealed partial class GameplayManager
{
    /// <summary>Long enough for a panel to have grown to its full size.</summary>
    private const float HandDelay = 0.5f;

    /// <summary>How far the glove reaches to the right of the fingertip.</summary>
    private const float GloveReach = 160;

    public required Canvas hand;
    public required SceneObject handChild;

    private Routine? placingHand;

    public void PlaceTutorialHand(SceneObject target) => PlaceTutorialHandExtra(target);

    public void PlaceTutorialHandExtra(SceneObject target, Vector2? offset = null)
    {
        hand.Owner.Active = true;
        placingHand?.Stop();
        placingHand = After(HandDelay, () =>
        {
            // Just above its target, so that whatever covers the target covers the hand too.
            hand.Depth = (target.FindAbove<Canvas>()?.Depth ?? 0) + 1;
            var point = (target.Find<Widget>()?.Bounds.Center ?? target.Position.AsVector2()) + (offset ?? default);
            handChild.Position = new Vector3(point, 0);

            // Near the right edge, as a close button is, the hand points from the other side rather than off the page.
            var fits = point.X + GloveReach <= CanvasRect.Whole.Max.X;
            handChild.Scale = new Vector3(fits ? 1 : -1, 1, 1);
            handChild.Active = true;
        });
    }

    public void HideHandChild()
    {
        placingHand?.Stop();
        hand.Owner.Active = handChild.Active = false;
    }
}
