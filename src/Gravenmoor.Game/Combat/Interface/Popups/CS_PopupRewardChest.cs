/*
 * Holds the chest last announced by GetChestInGame until the player leaves the popup. Close claims
 * it single, while a payment reaches GetReward through OfferPopup and claims it doubled; both end
 * in Claim.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>Offers to double an opened chest. Every way out claims it: closing claims it as it is.</summary>
public sealed class CS_PopupRewardChest : OfferPopup
{
    public required Label txtMainText;
    public required Label txtDoubleText;

    private ChestZone? currentChestZone;

    protected override ref int AdsLeft => ref Activity.rewardChest;

    /// <summary>The popup is off until its first chest, so the run has to sign it up.</summary>
    public void RegisterObserver() => Observer.Instance.AddObserver(EventName.GetChestInGame, GetChestIngame);

    public override void Close()
    {
        // Once a payment or an earlier tap has sent the popup away, closing does nothing, so
        // neither the claim nor the log is repeated.
        if (IsStanding)
        {
            base.Close();
            Claim(doubled: false);
            LogWithMap("ChestOpen");
        }
    }

    protected override void GetReward()
    {
        // Close is not used here, since it would claim the chest undoubled first; its work on the
        // clock and the panel is done directly.
        World.Clock.Scale = 1;
        ScaleOut();
        Claim(doubled: true);
    }

    protected override void LogAdPaid() => LogWithMap("ChestOpenAds");

    protected override void LogGemPaid() => LogWithMap("ChestOpenGem");

    private static void LogWithMap(string eventName)
    {
        Log(eventName);
        Log($"{eventName}_{IdMap}");
    }

    private void GetChestIngame(object? data)
    {
        if (data is ChestZone chest)
        {
            currentChestZone = chest;
            // Only the first item is read, so the chest must hold at least one. An amount of 15
            // offers 30, or 15 instead.
            var amount = chest.items[0].number;
            var icon = $"<sprite name=\"{(chest.items[0].type == ItemInChestType.Runes ? "Rune" : "Essence")}\">";
            txtMainText.Text = $"Claim <color=\"white\"> {amount}</color> {icon} instead";
            txtDoubleText.Text = $"{icon} {2 * amount}";
        }
    }

    private void Claim(bool doubled)
    {
        if (currentChestZone is { } chest)
        {
            // Forgotten before it is claimed, so one announcement yields one claim.
            currentChestZone = null;
            chest.x2 = doubled;
            chest.GetChest();
        }
    }
}
