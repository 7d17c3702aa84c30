namespace Gravenmoor.Game.Survival;

/// <summary>A slot that shows a card already taken, with a star for each level reached.</summary>
public sealed class ItemUpgradeSetting : Component
{
    public required Image icon;
    public List<SceneObject> stars = [];

    /// <summary>Fills two rows with the cards taken. In a full row, later cards share the last slot.</summary>
    public static void ShowTaken(List<ItemUpgradeSetting> skills, List<ItemUpgradeSetting> stats)
    {
        foreach (var kind in UpgradeSystem.Instance.cardsSelected.GroupBy(card => card.isActive))
        {
            var slots = kind.Key ? skills : stats;
            foreach (var (place, card) in kind.Index())
            {
                slots[Math.Min(place, slots.Count - 1)].Init(card.icon, card.level);
            }
        }
    }

    public void Init(Sprite? icon, int level)
    {
        this.icon.Owner.Active = true;
        this.icon.Sprite = icon;
        foreach (var (index, star) in stars.Index())
        {
            star.Active = index < level - 1;
        }
    }
}
