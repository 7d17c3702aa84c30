namespace Gravenmoor.Game.Survival;

/// <summary>The offer of one revive, for crystals or an ad.</summary>
public sealed class PopupRevide : CountdownPopup
{
    public required Label crystalText;

    /// <summary>The revive for crystals, grey while they fall short.</summary>
    public required Button paid;

    /// <summary>The hunter was revived, which stops the countdown.</summary>
    public bool isRevide;

    protected override float Seconds => 10;

    protected override bool IsStopped => isRevide;

    /// <param name="type">1 pays crystals, 0 shows an ad.</param>
    public void Choose(int type)
    {
        if (!isRevide)
        {
            PlayerSurvivalMode.instance.Revide(type);
        }
    }

    public void ClosePopup() => panel.PopOut(Owner);

    protected override void OnSwitchedOn()
    {
        timer = Seconds;
        isRevide = false;
        var canPay = CurrencyManager.CanPay(Tag.Crystal, PlayerSurvivalMode.RevivePrice);
        crystalText.Text = $"<color={(canPay ? "white" : "red")}>{CurrencyManager.Spendable(Tag.Crystal)}</color>";
        paid.Available = canPay;
        panel.PopIn();
    }
}
