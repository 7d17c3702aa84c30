namespace Gravenmoor.Game.Core;

/// <summary>
/// How a price shows whether it can be paid. The words keep the kit's colours; the button that carries them greys, as
/// every button does whose offer can't be had, and still answers a tap, to say why.
/// </summary>
public static class PriceLook
{
    /// <summary>A value that can be raised no further.</summary>
    public static Color Maxed => new(0.18431373f, 0.57254905f, 0.34509805f);

    /// <summary>Greys the button of a price that can't be paid now, or of a thing that can be bought no more.</summary>
    public static void Offer(this Label price, bool available) =>
        (price.Owner.FindAbove<Button>() ?? throw new InvalidOperationException($"{price.Owner.Path} is on no button"))
            .Available = available;
}
