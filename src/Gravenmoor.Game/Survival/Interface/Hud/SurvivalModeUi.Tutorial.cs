/*
 * Shows, lifts and moves the lesson props on request. DoAnim starts a hand stroke that loops until
 * KillAnim cancels it, and moveSequence carries the tween between the two.
 */
namespace Gravenmoor.Game.Survival;

// The props of the first run's lessons.
public sealed partial class SurvivalModeUi
{
    private const float DragHintSeconds = 2;
    private const int AboveTutorialShade = 160;
    private const int AboveHud = 1;

    private static readonly Vector3 HandStroke = new(-50, 50, 0);

    public required SceneObject dragToMove;
    public required SceneObject arrowIndicator;
    public required SceneObject handIndicator;
    public required SceneObject blackPanelTut;
    public required SceneObject expHolder;

    private Tween? moveSequence;

    public void DisableDragToMove() => After(DragHintSeconds, () => dragToMove.Active = false);

    /// <summary>Whether the experience bar shows above the tutorial's shade.</summary>
    public void LiftExpBar(bool lifted) => expHolder.Get<Canvas>().Depth = lifted ? AboveTutorialShade : AboveHud;

    public void DoAnim()
    {
        // Two loops at once would both move the hand, so the earlier one is cancelled first.
        KillAnim();
        // The stroke starts wherever the hand stands: from (0, 0) it goes to (-50, 50) and back.
        moveSequence = handIndicator.TweenLocalMove(handIndicator.LocalPosition + HandStroke, 1)
            .Eased(Ease.InOutSine).Looped(backAndForth: true).InRealTime();
    }

    public void KillAnim() => moveSequence?.Cancel();
}
