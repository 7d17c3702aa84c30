namespace Gravenmoor.Game.Hub;

// The pointing hand of all the camp's lessons. It belongs to the panel of what it points at: another panel over that one
// hides it until its own is on top again.
public sealed partial class GameplayManager
{
    /// <summary>Long enough for a panel to have grown to its full size.</summary>
    private const float HandDelay = 0.5f;

    /// <summary>How far the glove reaches to the right of the fingertip.</summary>
    private const float GloveReach = 160;

    public required Canvas hand;
    public required SceneObject handChild;

    private Routine? placingHand;
    private (SceneObject Target, Vector2 Middle)? pointing;

    public void PlaceTutorialHand(SceneObject target) => PlaceTutorialHandExtra(target);

    public void PlaceTutorialHandExtra(SceneObject target, Vector2? offset = null)
    {
        hand.Owner.Active = true;
        placingHand?.Stop();
        pointing = null;
        placingHand = After(HandDelay, () =>
        {
            // Just above its target, so that whatever covers the target covers the hand too.
            hand.Depth = (target.FindAbove<Canvas>()?.Depth ?? 0) + 1;
            var middle = target.Find<Widget>()?.Bounds.Center ?? target.Position.AsVector2();
            var point = middle + (offset ?? default);
            handChild.Position = new Vector3(point, 0);

            // Near the right edge, as a close button is, the hand points from the other side rather than off the page.
            var fits = point.X + GloveReach <= CanvasRect.Whole.Max.X;
            handChild.Scale = new Vector3(fits ? 1 : -1, 1, 1);
            pointing = (target, middle);
            ShowHandOnTop();
        });
    }

    public void HideHandChild()
    {
        placingHand?.Stop();
        pointing = null;
        hand.Owner.Active = handChild.Active = false;
    }

    protected override void OnAfterFrame() => ShowHandOnTop();

    private void ShowHandOnTop()
    {
        if (pointing is var (target, middle))
        {
            handChild.Active = World.Widgets.IsUncovered(target, middle);
        }
    }
}
