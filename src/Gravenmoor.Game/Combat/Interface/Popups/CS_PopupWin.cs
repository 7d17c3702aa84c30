/*
 * Pops the title up over its background and fades both away again, without closing the popup
 * itself.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>The title of a won stage. The return to the camp ends it.</summary>
public sealed class CS_PopupWin : BasePopUp
{
    private const float FadeSeconds = 1;
    private const float StaySeconds = 2;

    public required SceneObject TitleZone;
    public required Fader titleImage;
    public required Fader BGTitle;

    public override void Open()
    {
        base.Open();
        // Reset on each opening, because the last one left the title transparent and at full size.
        TitleZone.Scale = Vector3.Zero;
        titleImage.Alpha = 1;
        BGTitle.Alpha = 0;
        TitleZone.TweenScale(1, FadeSeconds).Eased(Ease.OutBack);
        BGTitle.FadeTo(1, FadeSeconds);
        // Counted from the opening: the title grows for one second, stands for one, and is gone
        // after three.
        CombatScene_GameManager.Instance.DelayFunction(StaySeconds, () =>
        {
            titleImage.FadeTo(0, FadeSeconds);
            BGTitle.FadeTo(0, FadeSeconds);
        });
    }
}
