namespace Gravenmoor.Game.Hub;

/// <summary>
/// A store that takes no money: it asks for a confirmation, says so plainly, and completes the purchase.
/// </summary>
public sealed class PretendStore : Component, IStore
{
    public required ProductCatalogue catalogue;
    public required SceneObject sheet;
    public required Image picture;
    public required Label title;
    public required Label price;

    private Action? pending;

    public Product this[string id] => catalogue.Products[id];

    public void Buy(string id, Action completed)
    {
        pending = completed;
        picture.Sprite = this[id].Picture;
        title.Text = this[id].Title;
        price.Text = this[id].PriceText;
        sheet.Active = true;
    }

    public void Confirm()
    {
        var completed = pending;
        Cancel();
        completed?.Invoke();
    }

    public void Cancel()
    {
        pending = null;
        sheet.Active = false;
    }

    protected override void OnCreate() => World.Slots.Set<IStore>(this);
}
