/*
 * Starts combat past the tutorials with a weapon taken; prepare runs after PastTutorials, so its
 * changes to the save win.
 */
using Gravenmoor.Game.Combat;

namespace Gravenmoor.Tools.Driving;

public static class ArmedRun
{
    public static Playtest Start(Action<MainData>? prepare = null)
    {
        var play = Playtest.Game(1, save => { save.PastTutorials(); prepare?.Invoke(save); }, SceneIndex.Combat);
        play.TapWhenReady("TakeWeapon", 20);
        play.Wait(0.5f);
        return play;
    }
}
