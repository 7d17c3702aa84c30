/*
 * Hangs on one flag in the save: while freesilver is false the button and the notice are on, and
 * Sell sets the flag before it pays, so a repeated call pays nothing.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>The silver that is given away once a day.</summary>
public sealed class FreePack : GoodsPack
{
    public required Button perfromAction;
    public required SceneObject freepackNoti;

    private static ShopData Shop => MainData.Instance.shopData;

    public override void Show()
    {
        base.Show();
        price.Text = "FREE";
        perfromAction.Usable = freepackNoti.Active = !Shop.freesilver;
    }

    protected override void Sell()
    {
        if (!Shop.freesilver)
        {
            Shop.freesilver = true;
            Goods.Pay();
            GameplayManager.instance.CheckIAPShop();
        }
    }
}
