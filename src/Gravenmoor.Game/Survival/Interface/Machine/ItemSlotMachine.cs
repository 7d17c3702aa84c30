namespace Gravenmoor.Game.Survival;

/// <summary>One picture on a reel.</summary>
public sealed class ItemSlotMachine : Component
{
    public required Image image;

    public void SetSlot(int id) => image.Sprite = EditorDataSM.instance.listUpgrades[id].icon;
}
