/*
 * Drives the stat popup's rows for StatManager. Buying goes through an instance, which remembers
 * its running pulse so that the next purchase can end it early; refreshes and roulette beats are
 * static and keep no state. Both animations finish in Settle, which takes back outline, tint and
 * scale.
 */
namespace Gravenmoor.Game.Core;

/// <summary>What buying and spinning look like in the stat popup's rows. Without the popup, nothing happens.</summary>
public sealed class StatRows
{
    private const float BoughtScale = 1.05f;
    private const float FlashScale = 1.15f;
    private const float FlashSeconds = 0.25f;
    private const float SettleSeconds = 0.15f;

    private static readonly Color Gilded = new(1, 0.99607843f, 0.60784316f, 0.60784316f);

    private Tween? scaleStat;
    private IStatRow? pulsing;

    /// <summary>Writes a stat's values and price into its row.</summary>
    public static void Show(Stat stat, _Stat saved)
    {
        var row = RowOf(stat.id);
        var current = Stat.ValueLabel(stat.ValueAt(saved.level));
        row?.ShowPrice(Stat.PriceLabel(stat.PriceAt(saved.costLevel)));
        // The roulette can lift a level past maxLevel, so anything at or above it shows as maxed.
        if (saved.level < stat.maxLevel)
        {
            row?.ShowValues(current, Stat.ValueLabel(stat.ValueAt(saved.level + 1)));
        }
        else
        {
            row?.ShowMaxed(current, PriceLook.Maxed);
        }
    }

    internal static void ShowAffordable(int type, bool affordable) => RowOf(type)?.ShowAffordable(affordable);

    /// <summary>One beat of the roulette.</summary>
    internal static void Flash(int type, bool gilded)
    {
        if (RowOf(type) is not { } row)
        {
            return;
        }

        Camp.Sounds?.PlayUISound("Click");
        row.ShowOutline(true);
        row.TintFrame(gilded ? Gilded : Color.White);
        // Another tween may have left the row part-way scaled, so the beat restarts from 1.
        row.Owner.CancelTweens();
        row.Owner.Scale = Vector3.One;
        row.Owner.TweenScale(FlashScale, FlashSeconds).Then(() => Settle(row));
    }

    internal void PulseBought(int type)
    {
        if (scaleStat is { IsRunning: true } && pulsing is not null)
        {
            // The interrupted row may not be the one bought now, so it is settled here. If it is
            // the same, the CancelTweens below drops the settling tween before the new pulse.
            scaleStat.Cancel();
            Settle(pulsing);
        }

        if ((pulsing = RowOf(type)) is { } row)
        {
            row.ShowOutline(true);
            row.Owner.CancelTweens();
            scaleStat = row.Owner.TweenScale(BoughtScale, SettleSeconds).Eased(Ease.OutBack).Then(() => Settle(row));
        }
    }

    /// <summary>
    /// Rows start at Speed, so type 1 is row 0; Light, 0, has no row and must not be passed.
    /// </summary>
    private static IStatRow? RowOf(int type) => Camp.StatPopup?.Rows[type - 1];

    private static void Settle(IStatRow row)
    {
        row.ShowOutline(false);
        row.TintFrame(Color.White);
        row.Owner.TweenScale(1, SettleSeconds);
    }
}
