/*
 * Shows a chest as locked, ready or claimed from the two flags of its record, and runs the bubble
 * that previews its contents. The bubble closes itself when its sequence ends, or earlier through
 * HidePreview.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>A chest on the ticket bar, with the bubble that previews what is in it.</summary>
public sealed class TicketChest : Component
{
    private const float PopSeconds = 0.25f;
    private const float PreviewSeconds = 1.25f;

    public required Image chest;
    public required Sprite defaultChess;
    public required Sprite unlocked;
    public required Sprite claimed;
    public required SceneObject aura;
    public required SceneObject rewardDetail;
    public required Label gem_text;
    public required Label other_text;

    public void Show(TicketReward record)
    {
        chest.Sprite = !record.canClaim ? defaultChess : record.hadClaim ? claimed : unlocked;
        aura.Active = record is { canClaim: true, hadClaim: false };
    }

    public void Pulse() => chest.Owner.TweenScale(1.25f, PopSeconds).Looped(2, backAndForth: true);

    /// <summary>
    /// Does not cancel a running sequence itself; DailyManagaer hides the bubbles before calling
    /// it.
    /// </summary>
    public void Preview(Reward contents)
    {
        gem_text.Text = $"<sprite name=\"Crystal\"> {contents.crystal}";
        // Silver shows only where there are no runes: 200 silver with 0 runes shows silver, but
        // with 5 runes it shows the runes.
        other_text.Text = contents is { silver: > 0, runes: <= 0 }
            ? $"<sprite name=\"Silver\"> {contents.silver}"
            : $"<sprite name=\"Rune\"> {contents.runes}";
        rewardDetail.Scale = Vector3.Zero;
        rewardDetail.Active = true;
        rewardDetail.TweenSequence(
            rewardDetail.TweenScale(1, PopSeconds).Eased(Ease.OutBack),
            rewardDetail.TweenScale(0, PopSeconds).Eased(Ease.InBack).Delayed(PreviewSeconds)).Then(HidePreview);
    }

    public void HidePreview()
    {
        // Without this, an old sequence could go on to shrink a bubble that has since been
        // reopened.
        rewardDetail.CancelTweens();
        rewardDetail.Active = false;
    }
}
