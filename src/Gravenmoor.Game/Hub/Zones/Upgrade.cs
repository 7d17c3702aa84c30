/*
 * Serves once in each visit: TutorialPurse.CoverStat goes first, and the report and the refresh
 * follow even when the lesson check keeps the panel closed.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>The stat station.</summary>
public sealed class Upgrade : StationZone
{
    protected override void Serve()
    {
        TutorialPurse.CoverStat();
        if (Lesson.EarnLampAndWeapon.IsDone && Save.playerActivity.finishPrologue == 1)
        {
            UIManager.instance.ShowUIElement("Upgrade");
        }

        Report("Feature Popup_Popup Type_Stat Upgrade");
        Camp.StatPopup?.IniCurrencies();
    }
}
