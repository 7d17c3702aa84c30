/*
 * Rounds an amount for its label, in thousands from 10,000 up.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>A counter of one currency.</summary>
public sealed class CurrencyItemUI : Component
{
    private const float ShortFrom = 10_000;
    private const float Thousand = 1000;

    public required Label txtNumber;

    public void SetText(float numbers)
    {
        var shortened = numbers >= ShortFrom;
        // Halves round away from zero: 10499 reads "10K" and 10500 reads "11K".
        var shown = MathF.Round(shortened ? numbers / Thousand : numbers, MidpointRounding.AwayFromZero);
        txtNumber.Write($"{shown:0}{(shortened ? "K" : "")}");
    }
}
