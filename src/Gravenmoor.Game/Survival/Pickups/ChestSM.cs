/*
 * Guards one piece of loot behind two triggers. A hit breaks anything but an Upgrade chest and
 * drops the content at once; the hunter's touch starts the opening of an Upgrade or Elite one.
 * isOpening shuts out both triggers once the lid lifts, and isClaim lets DropItem pay out once.
 * Both flags are reset when the object is switched on, so it can be used again.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>A crate that any hit breaks, or a chest that opens at a touch. Either gives up its content once.</summary>
public sealed class ChestSM : Component, IHit, IOverlapListener
{
    /// <summary>Marks the crates, which the hunter aims at although he can walk through them.</summary>
    public const string CrateTag = "ChestSM";

    private const float OpeningSeconds = 1;

    public ItemInChestTypeSM itemType;
    public bool isRandom;
    public Animator? animOpen;

    /// <summary>Shown where it stood when it goes.</summary>
    public required Template remains;

    private bool isClaim;
    private bool isOpening;

    public void TakeDamage(float damage)
    {
        // Owner.Active turns away a second hit after the first has switched the crate off.
        if (itemType != ItemInChestTypeSM.Upgrade && !isOpening && Owner.Active)
        {
            DropItem();
            DisapearEffect();
            Owner.Active = false;
        }
    }

    public void OnOverlapBegan(Shape other)
    {
        var opensByTouch = itemType is ItemInChestTypeSM.Upgrade or ItemInChestTypeSM.Elite;
        if (!opensByTouch || isClaim || isOpening || other.Owner.Find<PlayerSurvivalMode>() is null)
        {
            return;
        }

        GetChest();
        var marked = SurvivalModeUi.Instance.listVisibleTarget;
        if (marked.IndexOf(Owner) is var slot and >= 0)
        {
            // The entry is emptied, not removed, so the other targets keep their indexes.
            marked[slot] = null;
        }
    }

    /// <summary>Lifts the lid; the clip's events do the rest.</summary>
    public void GetChest()
    {
        isOpening = true;
        animOpen?.Play("Open");
        SoundManager.Instance.PlaySFX(SoundTag.Sfx_OpenChest);
        FuncManager.instance.DelayTimeFunc(OpeningSeconds, () => Owner.Active = false);
    }

    public void DropItem()
    {
        if (isClaim)
        {
            return;
        }

        isClaim = true;
        // Currency and None have no case: the content counts as claimed and nothing drops.
        switch (itemType)
        {
            case ItemInChestTypeSM.Heal:
                Loot.DropItem(Loot.HealPath, Owner.Position);
                break;
            case ItemInChestTypeSM.Magnet:
                Loot.DropItem(Loot.MagnetPath, Owner.Position);
                break;
            case ItemInChestTypeSM.Upgrade:
                OfferCards();
                break;
            case ItemInChestTypeSM.Elite:
                SurvivalModeUi.Instance.ShowUpgradeElite();
                break;
        }
    }

    public void RandomItem()
    {
        if (isRandom)
        {
            // Upgrade is 4 and the upper bound is left out, so the draw gives 0 to 3, Heal to
            // None.
            itemType = (ItemInChestTypeSM)World.Random.Range(0, (int)ItemInChestTypeSM.Upgrade);
        }
    }

    public void DisapearEffect() => ObjectPooling.Instance.Place(remains, Owner.Position);

    protected override void OnSwitchedOn()
    {
        isClaim = isOpening = false;
        RandomItem();
    }

    private static void OfferCards()
    {
        var (run, hud) = (SurvivalMode_GamePlayManager.Instance, SurvivalModeUi.Instance);
        // The first Upgrade chest is queued as a level-up offer, so its cards come in
        // popupUpgrade; later ones use popupUpgradeChess.
        if (run.isFirstUpradeChest)
        {
            run.isFirstUpradeChest = false;
            hud.ShowUiUpgrade();
        }
        else
        {
            hud.ShowUiUpgradeChess();
        }

        AnalyticsManager.Instance.LogEventWithOneParam("Chess_drop");
    }
}
