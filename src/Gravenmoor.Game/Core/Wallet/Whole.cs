namespace Gravenmoor.Game.Core;

/// <summary>
/// What a price asks and what a balance can pay. Tables may hold fractions (the lamp's prices run 10, 12.5, 15.625 …),
/// and so may the wallet, since sales and pickups pay at fractional rates; neither is rounded where it is kept. A price
/// is its fraction rounded to the nearest whole number, halves up, and that number is what its button shows, what is
/// compared and what is taken. A balance shows what it can spend: its amount rounded down. So a balance that shows at
/// least a price pays it, one that shows less does not, and after a purchase it shows exactly the price less.
/// </summary>
public static class Whole
{
    /// <summary>
    /// A sum of fractional gains that comes out whole on paper can fall a rounding error short, and should not show
    /// a coin less than it is worth.
    /// </summary>
    private const double Hair = 1e-3;

    public static float Price(float authored) => MathF.Round(authored, MidpointRounding.AwayFromZero);

    public static float Balance(float stored) => (float)Math.Floor(stored + Hair);
}
