/*
 * Shows the card at an index of the current offer and holds that index until the ad's reward
 * arrives. Claim's callback then closes the notice and takes the card through the chest popup,
 * which ends the offer.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>Asks whether a chest's card is worth an ad.</summary>
public sealed class PopupNoticeSetting : Component
{
    public required SceneObject notice;
    public required Image icon;
    public required Label question;

    /// <summary>
    /// Set from the start of the shrinking until the next Open, because the popup stays active
    /// meanwhile and its buttons could be pressed again.
    /// </summary>
    private bool closing;

    /// <summary>The place in the offer of the card being claimed.</summary>
    public int idUpgrade { get; private set; }

    public void Open(int index)
    {
        var card = UpgradeSystem.Instance.droppedUpgrades[index];
        idUpgrade = index;
        icon.Sprite = card?.icon;
        question.Text = $"Watch an ad to take\n<color=gold>{card?.title}</color>?";
        closing = false;
        Owner.Active = true;
        notice.PopIn();
    }

    public void Claim()
    {
        if (!closing)
        {
            AdsManager.Instance.ShowReward(() =>
            {
                ClosePopup();
                SurvivalModeUi.Instance.popupUpgradeChess.Take(idUpgrade);
            });
        }
    }

    public void ClosePopup()
    {
        if (!closing)
        {
            closing = true;
            notice.PopOut(Owner);
        }
    }
}
