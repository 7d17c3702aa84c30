namespace Gravenmoor.Game.Hub;

internal static class Refusal
{
    /// <summary>Tells the player, in a toast and a sound, what a purchase lacks.</summary>
    public static void Show(string reason)
    {
        UIManager.instance.ShowPopup(reason, 1);
        AudioManager.instance.PlayUISound("NotEnoughMoney");
    }
}
