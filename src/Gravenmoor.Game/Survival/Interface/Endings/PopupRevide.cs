namespace Gravenmoor.Game.Survival;

/// <summary>The offer of one revive, for crystals or an ad.</summary>
public sealed class PopupRevide : CountdownPopup
{
    private const int Price = 100;

    public required Label crystalText;

    /// <summary>The hunter was revived, which stops the countdown.</summary>
    public bool isRevide;

    protected override float Seconds => 10;

    protected override bool IsStopped => isRevide;

    /// <param name="type">1 pays crystals, 0 shows an ad.</param>
    public void Choose(int type)
    {
        if (!isRevide)
        {
        }
    }

    public void ClosePopup() => panel.PopOut(Owner);

    protected override void OnSwitchedOn()
    {
        timer = Seconds;
        isRevide = false;
        var crystals = CurrencyManager.GetCurrency(Tag.Crystal);
        crystalText.Text = $"<color={(crystals < Price ? "red" : "white")}>{crystals}</color>";
        panel.PopIn();
    }
}
