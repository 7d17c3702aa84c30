namespace Gravenmoor.Game.Core;

/// <summary>The colours of a price and its button, by whether the player can pay.</summary>
public static class PriceTint
{
    private const float Grey = 188 / 255f;

    private static readonly Color Ink = new(0.07f, 0.06f, 0.12f);
    private static readonly Color Cream = new(1, 0.96f, 0.87f);

    /// <summary>A value that can be raised no further.</summary>
    public static Color Maxed => new(0.18431373f, 0.57254905f, 0.34509805f);

    public static Color Label(bool affordable) => affordable ? Color.White : new Color(1, 0, 0);

    public static Color Button(bool affordable) => affordable ? Color.White : new Color(Grey, Grey, Grey);

    /// <summary>Colours a price. Red is hard to read inside a dark outline, so it gets a pale one.</summary>
    public static void Tint(this Label price, Color color)
    {
        price.Color = color;
        price.Outline = color == Color.White ? Ink : Cream;
    }
}
