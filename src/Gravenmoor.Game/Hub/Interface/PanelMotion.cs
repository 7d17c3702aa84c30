namespace Gravenmoor.Game.Hub;

/// <summary>
/// How the interface makes its entrances and exits, in the camp and in every scene above it: one spring for all panels.
/// </summary>
internal static class PanelMotion
{
    /// <summary>Switches an object on and grows it from nothing, a little too far and back.</summary>
    public static Tween PopIn(this SceneObject subject, float seconds)
    {
        subject.Active = true;
        subject.CancelTweens();
        subject.Scale = Vector3.Zero;
        return subject.TweenScale(1, seconds).Eased(Ease.OutBack);
    }

    /// <summary>Draws an object back a little, then shrinks it to nothing.</summary>
    public static Tween PopOut(this SceneObject subject, float seconds)
    {
        subject.CancelTweens();
        return subject.TweenScale(0, seconds).Eased(Ease.InBack);
    }

    /// <summary>Switches a branch on and fades it in from nothing.</summary>
    public static Tween Appear(this Fader branch, float seconds)
    {
        branch.Owner.Active = true;
        branch.Alpha = 0;
        return branch.FadeTo(1, seconds);
    }
}
