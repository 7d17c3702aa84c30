namespace Gravenmoor.Game.Core;

/// <summary>The popup that sells speed, health and income.</summary>
public interface IStatPopup
{
    /// <summary>Row 0 is stat 1, and so on.</summary>
    IReadOnlyList<IStatRow> Rows { get; }

    /// <summary>Refreshes the popup's crystal and silver labels.</summary>
    void IniCurrencies();

    /// <summary>Writes the spin counter; with none left, the countdown takes the spin buttons' place.</summary>
    void ShowSpins(string counter, bool anyLeft);
}

public interface IStatRow
{
    /// <summary>What is scaled when the row pulses.</summary>
    SceneObject Owner { get; }

    void ShowOutline(bool shown);

    void TintFrame(Color color);

    void ShowPrice(string label);

    /// <summary>Greys the row's button while its price can't be paid; a maxed row's stays grey.</summary>
    void ShowAffordable(bool affordable);

    void ShowValues(string current, string next);

    /// <summary>
    /// Shows the last value in a colour, hides the arrow and the next value, and shows the maxed mark.
    /// </summary>
    void ShowMaxed(string current, Color color);
}
