/*
 * Opens the idle panel and reports it, once in each visit.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>The idle generator's station.</summary>
public sealed class UpgradeIdle : StationZone
{
    protected override void Serve()
    {
        UIManager.instance.ShowUIElement("Idle");
        Report("Feature_Popup_Idle");
    }
}
