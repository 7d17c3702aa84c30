/*
 * Plays the title in three spans of a second: it grows while its background fades in, stays while
 * the teleport effect plays, then fades out with the background before RestartGame is called. The
 * spans run on real time, so a clock scale of zero does not hold them up.
 */
using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Survival;

/// <summary>The title of a won run. When it has faded, the run ends.</summary>
public sealed class PopupWin : BasePopUp
{
    private const float FadeSeconds = 1;
    private const float StaySeconds = 1;

    public required SceneObject TitleZone;
    public required Fader titleImage;
    public required Fader BGTitle;

    public override void Open()
    {
        // A second Open while it shows would play the title again and call RestartGame twice.
        if (!Owner.Active)
        {
            base.Open();
            Run(ShowTitle());
        }
    }

    private IEnumerable<Wait> ShowTitle()
    {
        TitleZone.Scale = Vector3.Zero;
        titleImage.Alpha = 1;
        BGTitle.Alpha = 0;
        TitleZone.TweenScale(1, FadeSeconds).InRealTime();
        yield return Wait.For(BGTitle.FadeTo(1, FadeSeconds).InRealTime());

        var teleport = PlayerSurvivalMode.instance.vfx_tele.Get<Particles>();
        teleport.Play();
        yield return Wait.RealSeconds(StaySeconds);

        titleImage.FadeTo(0, FadeSeconds).InRealTime();
        yield return Wait.For(BGTitle.FadeTo(0, FadeSeconds).InRealTime());
        teleport.Stop();
        SurvivalMode_GamePlayManager.Instance.RestartGame();
    }
}
