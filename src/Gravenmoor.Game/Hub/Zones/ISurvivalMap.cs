namespace Gravenmoor.Game.Hub;

/// <summary>The map of the survival stages, which the mysterious man opens.</summary>
public interface ISurvivalMap
{
    void ShowSMPopup();
}
