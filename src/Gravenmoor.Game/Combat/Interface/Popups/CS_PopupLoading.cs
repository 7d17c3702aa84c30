/*
 * Waits for LoadMapDone, fades the cover in real time, closes, and only then raises
 * LoadingCombatDone, on which the HUD triggers its StartGame animation.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>Covers the scene until its map stands.</summary>
public sealed class CS_PopupLoading : BasePopUp
{
    private const float FadeSeconds = 2;

    public required Fader loading;

    protected override void OnCreate() => Observer.Instance.AddObserver(EventName.LoadMapDone, LoadMapDone);

    private void LoadMapDone(object? data) => loading.FadeTo(0, FadeSeconds).InRealTime().Then(() =>
    {
        Close();
        Observer.Instance.Notify(EventName.LoadingCombatDone);
    });
}
