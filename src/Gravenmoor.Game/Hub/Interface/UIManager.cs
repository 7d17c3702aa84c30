/*
 * Opens and closes the camp's panels by name, keeps the currency counters written, and runs the
 * toast and the shop. OnCreate must come first: it fills the world slots through which others find
 * this component, indexes the panels and writes the first balances. Named calls then go through
 * Element, which logs an unknown name and returns null, so a wrong name does nothing more. Toast
 * and shop are faders instead, switched off when their fade-out ends.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>The camp's interface: its named panels, the toast, the counters and the way into the shop.</summary>
public sealed partial class UIManager : Component, ICampScreen
{
    private const float FadeSeconds = 0.25f;
    private const float WindowSeconds = 0.5f;
    private const float ShopFadeSeconds = 0.15f;
    private const float Thousand = 1000;
    private const float Million = 1_000_000;
    /// <summary>
    /// Thousands are shortened from here, not from 1,000: a spendable 99,999 stays in full, 250,000
    /// reads 250K and 2,000,000 reads 2M.
    /// </summary>
    private const float ShortenedFrom = 100_000;

    /// <summary>Known by their names. A panel's first child is its backdrop, and the second its window.</summary>
    public required List<SceneObject> uiElements;

    public required Fader popupWarning;
    public required Label popupmessage;

    /// <summary>The counters by wallet slot; a slot need not have one.</summary>
    public required Dictionary<int, Label> currenciesText;

    public required SceneObject claimSilverButton;
    public required Fader IAPShop;
    public required Scroller IAPShopScroll;
    public required Label gemText;
    public required Label silverText;

    /// <summary>
    /// Filled once in OnCreate from uiElements; if two panels share a name, the later one in the
    /// list wins.
    /// </summary>
    private readonly Dictionary<string, SceneObject> uiElementDictionary = [];

    public static UIManager instance => World.Current.Slots.Get<UIManager>();

    /// <summary>A balance in the counters' short form, which shows what it can spend.</summary>
    public static string FormatCurrency(float amount) => Whole.Balance(amount) switch
    {
        >= Million and var spendable => $"{spendable / Million:0}M",
        >= ShortenedFrom and var spendable => $"{spendable / Thousand:0}K",
        var spendable => $"{spendable:0}",
    };

    /// <summary>Writes what the wallet holds of a currency, in the counters' short form.</summary>
    public static void ShowBalance(Label? label, int currencyID) =>
        label?.Text = FormatCurrency(CurrencyManager.GetCurrency(currencyID));

    /// <summary>
    /// Looks in the dictionary directly, so asking about an unknown name answers false without a
    /// warning.
    /// </summary>
    public bool IsOpen(string elementName) => uiElementDictionary.GetValueOrDefault(elementName) is { Active: true };

    public void ShowUIElement(string elementName)
    {
        if (Element(elementName) is not { } panel)
        {
            return;
        }

        // The panel goes on before its children are animated. Both children must exist, though the
        // backdrop may do without a fader, in which case it simply does not fade.
        panel.Active = true;
        panel.Children[0].Find<Fader>()?.Appear(FadeSeconds);
        AudioManager.instance.PlayUISound("Open");
        panel.Children[1].PopIn(WindowSeconds);
        if (elementName == "BountyBoard")
        {
            AnalyticsManager.Instance.LogEventWithOneParam("Bounty_Open");
        }
    }

    public void HideUIElement(string elementName) => Element(elementName)?.Active = false;

    public void UpdateUIText(string elementName, string newText, string ic) =>
        Element(elementName)?.Find<Label>()?.Text = newText + ic;

    public void UpdateUIColor(string elementName, Color color) => Element(elementName)?.Find<Label>()?.Color = color;

    /// <summary>
    /// A negative amount is written as 0, and a slot without a counter is passed over.
    /// </summary>
    public void UpdateCurrencyUIText(int currenciesID, float amount) =>
        currenciesText.GetValueOrDefault(currenciesID)?.Text = FormatCurrency(amount > 0 ? amount : 0);

    /// <summary>Refreshes the shop's own counters.</summary>
    public void UpdateCurrenciesText()
    {
        ShowBalance(gemText, Tag.Crystal);
        ShowBalance(silverText, Tag.Silver);
    }

    /// <summary>Shows a toast for so many seconds. While one is showing, others are dropped.</summary>
    public void ShowPopup(string message, float time)
    {
        // The toast's object stays live until its fade-out ends, so it serves as the busy flag.
        // With a time of 2, messages are dropped for 2.5 seconds: 0.25 in, 2 held, 0.25 out.
        if (popupWarning.Owner.IsLive)
        {
            return;
        }

        popupmessage.Text = message;
        // Switching the object off must stay the last step of the chain; without it the test above
        // would turn away each later message.
        popupWarning.Appear(FadeSeconds).Then(() =>
            popupWarning.FadeTo(0, FadeSeconds).Delayed(time).Then(() => popupWarning.Owner.Active = false));
    }

    public void ShowShop()
    {
        AnalyticsManager.Instance.LogEventWithOneParam("Feature_Popup_MainShop");
        // CloseShop clears this, so it has to be set again on each opening.
        IAPShop.Solid = true;
        IAPShop.Appear(ShopFadeSeconds);
        // Puts the list back to the same end each time, wherever the player left it.
        IAPShopScroll.Share = 0;
        AudioManager.instance.PlayUISound("Open");
        UpdateCurrenciesText();
    }

    public void CloseShop()
    {
        // Drops at once, while the object itself stays on for the 0.15 seconds of the fade.
        IAPShop.Solid = false;
        IAPShop.FadeTo(0, ShopFadeSeconds).Then(() => IAPShop.Owner.Active = false);
    }

    void ICampScreen.ShowClaimSilver(bool ready) => claimSilverButton.Active = ready;

    protected override void OnCreate()
    {
        World.Slots.Set(this);
        World.Slots.Set<ICampScreen>(this);
        uiElements.ForEach(element => uiElementDictionary[element.Name] = element);
        // Panels that are switched off cannot register themselves yet, so it is done for them
        // here. BattleReport, for one, fills the IBattleReport slot this way and can then be
        // opened through it.
        Owner.AllBelow<IHubPanel>().ForEach(panel => panel.Enlist());
        // Gives each counter the wallet's balance at the start; later changes reach it through
        // UpdateCurrencyUIText.
        foreach (var (currencyID, counter) in currenciesText)
        {
            ShowBalance(counter, currencyID);
        }
    }

    protected override void OnFirstFrame()
    {
        // Waits for the first frame, when the index is ready. Without a panel of that name, the
        // click is not wired and just the warning remains.
        Element("SettingBttn")?.Get<Button>().OnClick += () => ShowUIElement("Setting");
        UpdateCurrenciesText();
    }

    private SceneObject? Element(string elementName)
    {
        if (!uiElementDictionary.TryGetValue(elementName, out var element))
        {
            World.Log.Warning("UI element with name {Name:l} not found.", elementName);
        }

        // Null when the lookup failed, which callers have to allow for.
        return element;
    }
}
