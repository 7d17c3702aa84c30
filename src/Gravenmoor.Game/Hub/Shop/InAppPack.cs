/*
 * Joins a store product to the pack table through packID. Show takes title, picture and price from
 * the store, then looks for the id among the crystal packs and after them the slayer packs to fill
 * in the contents; an id in neither table leaves those labels as they are. A completed purchase is
 * granted by Packs, and the popups and the shop are then redrawn from the save.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>A card or a deal popup that sells one product for money.</summary>
public sealed class InAppPack : Component
{
    private const float Million = 1_000_000;

    public required string packID;
    public required Label price;
    public required Image picture;
    public required Label title;
    public Label? preDiscountPrice;
    public Label? crystal;
    public Label? silver;

    /// <summary>The opals of a slayer pack. It is hidden, with its parent, if there are none.</summary>
    public Label? other;

    public Label? value;

    /// <summary>A crystal pack's first-purchase bonus. Its parent is the badge.</summary>
    public Label? bonus;

    public bool WasBought => Packs.WasBought(packID);

    private IStore Store => World.Slots.Get<IStore>();

    /// <summary>
    /// The callback runs only if the purchase completes. CheckPack must come first, because
    /// HideBought and the refreshes read the save that it changes. The shop's panel may not exist
    /// yet when a deal is bought outside it, hence the null check.
    /// </summary>
    public void PerfomePurchase() => Store.Buy(packID, () =>
    {
        Packs.CheckPack(packID);
        World.Audio.Play("Sounds/Interface/Purchase");
        DealsManager.instance.HideBought();
        InAppPackManager.instance?.PurchaseComplete(packID);
        InAppPackManager.RefreshPopups();
    });

    public void Show()
    {
        var product = Store[packID];
        title.Text = product.Title;
        picture.Sprite = product.Picture;
        price.Text = product.PriceText;
        preDiscountPrice?.Text = $"<s>{product.Price * 2:F2}";
        if (Packs.Table.CrystalPacks.FirstOrDefault(pack => pack.id == packID) is { } crystals)
        {
            crystal?.Text = $"{crystals.holds.crystal}";
            bonus?.Text = $"+{crystals.packBonusAmount}";
            bonus?.Owner.Parent?.Active = !WasBought;
        }
        else if (Packs.Table.SlayerPacks.FirstOrDefault(pack => pack.id == packID) is { holds: var holds } slayer)
        {
            var opals = holds.purpleOpal + holds.redOpal;
            crystal?.Text = $"x{holds.crystal}";
            // Silver is shortened only from one million up, and then to thousands: 2,500,000 reads
            // x2500K, while 999,999 is written in full.
            silver?.Text = holds.silver >= Million ? $"x{holds.silver / 1000}K" : $"x{holds.silver:0}";
            other?.Text = $"x{opals}";
            other?.Owner.Parent?.Active = opals > 0;
            value?.Text = $"{slayer.packBonusValue}%";
        }
    }

    protected override void OnFirstFrame() => Show();
}
