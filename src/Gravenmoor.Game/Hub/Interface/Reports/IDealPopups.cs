namespace Gravenmoor.Game.Hub;

/// <summary>The offers that may follow a battle report.</summary>
public interface IDealPopups
{
    void ShowPowerPack(Action onComplete);

    void ShowNoAdsPack();

    /// <summary>Deals count from 1.</summary>
    void ShowSlayerDeal(int deal);
}
