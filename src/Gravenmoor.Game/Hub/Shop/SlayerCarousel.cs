/*
 * Keeps a filtered list of cards and the index of the one on show. CheckSlayerPack rebuilds the
 * list from the save and must run again after a purchase; the arrows then step through it in a
 * circle. Both ways end in SlideIn, which sets the index, moves the card in and redraws the dots.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>Shows the slayer packs that are on offer, one at a time.</summary>
public sealed class SlayerCarousel : Component
{
    private const float OffStage = 1250;

    public required List<InAppPack> slayerPack;
    public required List<Image> dot;
    public required Color dotActive;
    public required Color dotInactive;
    public required SceneObject arrows;
    public float cycleTime = 0.4f;

    private List<InAppPack> activeSlayerPack = [];
    private int currentIndex;
    private Tween? slide;

    /// <summary>
    /// Offers the packs whose stage is cleared and that are not bought, the latest first; with none, it hides.
    /// </summary>
    public void CheckSlayerPack()
    {
        var gates = MainData.Instance.gates;
        // Cards and table rows are matched by position, so slayerPack must keep the table's order
        // and be no longer than it.
        activeSlayerPack =
            [.. slayerPack.Where((card, i) => gates[Packs.Table.SlayerPacks[i].gate].isComplete && !card.WasBought)];
        Owner.Active = activeSlayerPack.Count > 0;
        arrows.Active = activeSlayerPack.Count > 1;
        slayerPack.ForEach(card => card.Owner.Active = false);
        if (Owner.Active)
        {
            // The list keeps the table's order, so the last entry is the one shown first.
            SlideIn(activeSlayerPack.Count - 1, OffStage);
        }
    }

    public void NextSlayerPack() => CyclePack(1);

    public void PrevSlayerPack() => CyclePack(-1);

    private void CyclePack(int step)
    {
        var count = activeSlayerPack.Count;
        // A step is ignored while a card is still sliding in, so quick presses cannot overlap two
        // moves.
        if (count > 1 && slide is not { IsRunning: true })
        {
            var leaving = activeSlayerPack[currentIndex].Owner;
            // The old card leaves on the side opposite to the new one's entry: a step of 1 sends
            // it to -1250 while the next comes from 1250.
            leaving.TweenLocalMove(leaving.LocalPosition with { X = -step * OffStage }, cycleTime)
                .Eased(Ease.InOutQuad)
                .Then(() => leaving.Active = false);
            // Adding count keeps the remainder from going negative: with three cards, stepping
            // back from 0 gives (0 + 3 - 1) % 3 = 2.
            SlideIn((currentIndex + count + step) % count, step * OffStage);
        }
    }

    private void SlideIn(int index, float from)
    {
        currentIndex = index;
        var card = activeSlayerPack[index].Owner;
        // CheckSlayerPack can interrupt a slide, and an older tween on this card would compete for
        // its position.
        card.CancelTweens();
        card.Active = true;
        card.LocalPosition = card.LocalPosition with { X = from };
        slide = card.TweenLocalMove(card.LocalPosition with { X = 0 }, cycleTime).Eased(Ease.InOutQuad);
        for (var i = 0; i < dot.Count; i++)
        {
            dot[i].Owner.Active = i < activeSlayerPack.Count;
            dot[i].Color = i == index ? dotActive : dotInactive;
        }
    }
}
