namespace Gravenmoor.Game.Survival;

/// <summary>The face of a card: frame, icon, name, description and stars.</summary>
public abstract class CardFace : Component
{
    /// <summary>The time from one card of a deal to the next.</summary>
    public const float DealSeconds = 0.2f;

    public required Image bg;

    /// <summary>The frames of a skill card and of a stat card.</summary>
    public required List<Sprite> actives;

    public required Label nameText;
    public required Label descriptionText;
    public required List<SceneObject> stars;
    public required Image icon;

    /// <summary>Marks a card that has not been taken before.</summary>
    public required SceneObject newMark;

    /// <summary>Pops in, showing the level that taking the card gives.</summary>
    public void Init(UpgradeSystem.UpgradeCard card, int level)
    {
        icon.Sprite = card.icon;
        foreach (var (index, star) in stars.Index())
        {
            star.Active = index < level;
        }

        newMark.Active = level == 1;
        nameText.Text = card.title;
        bg.Sprite = actives[card.isActive ? 0 : 1];
        descriptionText.Text = card.DescriptionAt(level);
        Owner.PopIn();
        World.Audio.Play("Sounds/Interface/CardDeal");
    }
}
