namespace Gravenmoor.Game.Core;

/// <summary>The colours of a price and its button, by whether the player can pay.</summary>
public static class PriceTint
{
    private const float Grey = 188 / 255f;

    public static Color Label(bool affordable) => affordable ? Color.White : new Color(1, 0, 0);

    public static Color Button(bool affordable) => affordable ? Color.White : new Color(Grey, Grey, Grey);
}
