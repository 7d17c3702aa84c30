/*
 * Turns a press on a card into a choice. Pressing clears isPointerOutside and raises the card;
 * OnFrame sets the flag if the pointer leaves while the button is held; OnClick then passes the
 * card's index on or ignores the press.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>A card on offer. It rises while pressed, and a press that slides off it takes nothing.</summary>
public sealed class ItemUpgrade : CardFace
{
    private const float PressedScale = 1.1f;
    private const float PressSeconds = 0.2f;
    private const int RestingDepth = 101;
    private const int PressedDepth = 103;

    public required Button button;
    public required Canvas canvas;
    public required SceneObject vfxGlow;

    /// <summary>Taking this card goes through the claim notice and its ad.</summary>
    public bool haveAds;

    /// <summary>The card's place in the offer.</summary>
    public int index;

    /// <summary>
    /// Stays set when the pointer comes back, until the next press begins.
    /// </summary>
    private bool isPointerOutside;

    private static SurvivalModeUi Hud => SurvivalModeUi.Instance;

    public void OnClick()
    {
        if (isPointerOutside)
        {
            return;
        }

        // The flag also decides the popup: the notice takes from popupUpgradeChess after its ad,
        // the other branch from popupUpgrade, so it must match the popup that holds the card.
        if (haveAds)
        {
            Hud.popupNoticeUpgradeChess.Open(index);
        }
        else
        {
            Hud.popupUpgrade.Take(index);
        }
    }

    protected override void OnCreate()
    {
        button.Pressed += OnPointerDown;
        button.Released += OnPointerUp;
    }

    protected override void OnFrame()
    {
        if (button.IsPressed && !button.IsHovered && !isPointerOutside)
        {
            isPointerOutside = true;
            World.Log.Verbose("Pointer Moved Outside");
        }
    }

    private void OnPointerDown()
    {
        isPointerOutside = false;
        Raise(true);
        World.Log.Verbose("Pointer Down");
    }

    private void OnPointerUp()
    {
        Raise(false);
        World.Log.Verbose("Pointer Released {Where:l}", isPointerOutside ? "Outside" : "Inside");
    }

    private void Raise(bool raised)
    {
        // After a quick release the growing and shrinking tweens would otherwise both pull at the
        // same scale.
        Owner.CancelTweens();
        Owner.TweenScale(raised ? PressedScale : 1, PressSeconds).InRealTime();
        canvas.Depth = raised ? PressedDepth : RestingDepth;
        Hud.panelChim.Active = raised;
        vfxGlow.Active = raised;
    }
}
