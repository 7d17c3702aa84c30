/*
 * Sells one currency, chosen by selltype, when StationZone calls Serve at the hunter's first stop.
 * SellCurrencies picks the rate, the flying piece and the event name, empties the slot and starts
 * TransformCurrency. That credits the silver, throws five pieces whatever the sum, and shows the
 * proceeds last; each piece gives way to a silver marker where it lands. Apart from this, OnFrame
 * watches the same slot and pulses the pad while it holds something.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>Turns all the essences, or all the runes, that the hunter carries into silver.</summary>
public sealed class Sell : StationZone
{
    private const int Pieces = 5;
    private const float PulseSeconds = 0.7f;

    public Selltype selltype;

    /// <summary>Where the sold pieces land.</summary>
    public required SceneObject target;

    public required Template silver;
    public required Template redgem;
    public required Template rune;

    /// <summary>The pad, which pulses while there is something to sell.</summary>
    public required SceneObject childObject;

    public Vector3 bigScale = new(1.125f);

    private Tween? pulse;

    public enum Selltype
    {
        /// <summary>Essences.</summary>
        type1,

        /// <summary>Runes.</summary>
        type2,
    }

    public void SellCurrencies(Selltype type)
    {
        var wallet = CurrencyManager.instance;
        var (rate, piece, eventName) = type == Selltype.type2
            ? (wallet.runesValue, rune, "Sell_Currencies_Runes")
            : (wallet.essencesValue, redgem, "Sell_Currencies_Essences");
        var amount = CurrencyManager.GetCurrency(SlotOf(type));
        // A zero count or rate stops here, so nothing is taken without pay. 12 runes at a rate of
        // 3 bring 36 silver.
        if (amount * rate > 0)
        {
            CurrencyManager.SubStractCurrency(SlotOf(type), amount);
            Report(eventName);
            Run(TransformCurrency(piece, amount * rate));
        }
    }

    protected override void Serve() => SellCurrencies(selltype);

    protected override void OnFrame()
    {
        if (CurrencyManager.GetCurrency(SlotOf(selltype)) > 0)
        {
            // Started once and kept in the field, or each frame would add another tween.
            pulse ??= childObject.TweenScale(bigScale, PulseSeconds).Looped(backAndForth: true);
        }
        else if (pulse is not null)
        {
            // The loop can be cut off in mid-swing, so the scale is set back to 1 by hand.
            // Clearing the field lets a later pulse start.
            pulse.Cancel();
            pulse = null;
            childObject.Scale = Vector3.One;
        }
    }

    private static int SlotOf(Selltype type) => type == Selltype.type2 ? Tag.Runes : Tag.Essences;

    private IEnumerable<Wait> TransformCurrency(Template currencyType, float r)
    {
        var proceeds = new Reward { silver = r };
        // Credited before the first wait, so the silver does not depend on the flight being played
        // out.
        proceeds.Credit();
        if (Lesson.FirstSell.IsDue)
        {
            Lesson.FirstSell.Finish("Base_Tutorial_Step_06_Finish_Sell");
            Tutorials.instance?.HideArrow();
        }

        for (var i = 0; i < Pieces; i++)
        {
            AudioManager.instance.PlayBaseSound("Sell", true);
            var piece = Pooling.Spawn(currencyType, Player.instance.Owner.Position, Quaternion.Identity);
            piece.TweenJump(target.Position, height: 1, seconds: 0.5f).Then(() => TurnToSilver(piece));
            yield return Wait.Seconds(0.1f);
        }

        proceeds.Show();
    }

    private void TurnToSilver(SceneObject piece)
    {
        var marker = Pooling.Spawn(silver, target.Position, Quaternion.Identity);
        // The last use shrank a pooled marker to 0, so it would come back unseen.
        marker.Scale = Vector3.One;
        marker.TweenScale(0, 2).Then(() => Pooling.ReturnToPool(marker));
        marker.TweenTurn(GameplayManager.instance.cam1.Owner.Rotation, 0.15f);
        Pooling.ReturnToPool(piece);
    }
}
