using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Game.Combat;

/// <summary>A chest: standing by it brings up the reward popup, whose answer lifts the lid.</summary>
public sealed class ChestZone() : StandingLock(EventName.PlayerInChestZone, EventName.PlayerOutChestZone)
{
    private const float FadeSeconds = 1;
    private static readonly LootToss Toss = new(MostSingles: int.MaxValue, Radius: 1.5f, Height: 2, Seconds: 0.5f);

    [Within(0, 10)]
    public required List<ItemInChest> items;

    public required Animator animOpen;
    public required List<Visual> meshRenderer;
    public float timeOpenChest = 1;

    /// <summary>The contents are dropped twice.</summary>
    public bool x2;

    private SceneObject? UI;

    protected override float SecondsToOpen => timeOpenChest;

    /// <summary>Gives the chest its icon on the map's progress bar.</summary>
    public void SetUI(SceneObject icon) => UI = icon;

    public void GetChest()
    {
        animOpen.Play("Open");
        CombatScene_GameManager.Instance.DelayFunction(1, Disappear);
    }

    /// <summary>Called by the opening clip as the lid flies up.</summary>
    public void DropItem()
    {
        SoundManager.Instance.PlaySFX(SoundTag.Sfx_OpenChest);
        UI?.Active = false;
        foreach (var item in items)
        {
            var type = item.type == ItemInChestType.Runes ? CurrencyType.rune : CurrencyType.essences;
            for (var times = x2 ? 2 : 1; times > 0; times--)
            {
                Toss.Scatter(type, item.number, Owner.Position, Owner.Position);
            }
        }
    }

    public override void Verify(Action<string> fault)
    {
        if (items.Count == 0)
        {
            fault("A chest needs something in it.");
        }
    }

    protected override void Open() => Observer.Instance.Notify(EventName.GetChestInGame, this);

    private void Disappear() => Owner.TweenValue(0, 1, FadeSeconds, Fade).Then(() => Owner.Active = false);

    private void Fade(float gone)
    {
        ProgressZone.Material.Opacity = 1 - gone;
        foreach (var mesh in meshRenderer)
        {
            mesh.Material.Dissolve = gone;
        }
    }
}
