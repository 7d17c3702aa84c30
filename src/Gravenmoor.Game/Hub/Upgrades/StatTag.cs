namespace Gravenmoor.Game.Hub;

/// <summary>One stat's row in the stat popup.</summary>
public sealed class StatTag : Component, IStatRow
{
    public required SceneObject outline;
    public required Image mainFrame;
    public required Image statIcon;
    public required Label statName;
    public required Label baseStat;
    public required Label nextStat;
    public required Label upgradePrice;
    public required Button UpgradeBttn;
    public required SceneObject Maxed;
    public required SceneObject Arrow;
    public required Label levelText;

    /// <summary>The dark plate behind the values, on which the maxed colour would be lost.</summary>
    public required Image valuesFrame;

    private _Stat? saved;

    /// <summary>Fills the row and makes its button buy the stat.</summary>
    public void Present(Stat stat)
    {
        saved = MainData.Instance.stats[stat.id];
        UpgradeBttn.OnClick += () => StatManager.instance.Upgrade(stat.id);
        statName.Text = stat.name;
        statIcon.Sprite = stat.icon;
        StatRows.Show(stat, saved);
    }

    public void ShowOutline(bool shown) => outline.Active = shown;

    public void TintFrame(Color color) => mainFrame.Color = color;

    public void ShowPrice(string label) => upgradePrice.Text = label;

    /// <summary>A maxed row's button stays grey, as the lamp's does, since nothing more can be bought there.</summary>
    public void ShowAffordable(bool affordable) => upgradePrice.Offer(affordable && !Maxed.Active);

    public void ShowValues(string current, string next)
    {
        ShowCurrent(current);
        nextStat.Text = next;
    }

    public void ShowMaxed(string current, Color color)
    {
        ShowCurrent(current);
        baseStat.Color = color;
        baseStat.Outline = valuesFrame.Color = default;
        nextStat.Owner.Active = Arrow.Active = upgradePrice.Owner.Active = false;
        Maxed.Active = true;
        upgradePrice.Offer(false);
    }

    private void ShowCurrent(string value)
    {
        baseStat.Text = value;
        levelText.Text = $"Lv.{saved?.level}";
    }
}
