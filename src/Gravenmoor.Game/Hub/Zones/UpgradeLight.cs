/*
 * Calls TutorialPurse.CoverLamp, then opens the lamp panel, once in each visit.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>The lamp station.</summary>
public sealed class UpgradeLight : StationZone
{
    protected override void Serve()
    {
        TutorialPurse.CoverLamp();
        UIManager.instance.ShowUIElement("UpgradeLight");
    }
}
