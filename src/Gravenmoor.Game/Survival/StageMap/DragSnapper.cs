namespace Gravenmoor.Game.Survival;

/// <summary>A row of stage cards that comes to rest on one of them, and selects it.</summary>
public sealed class DragSnapper : Component
{
    private const float SmallestScale = 0.5f;
    private const float ScaleKeenness = 10;

    public required Scroller scrollRect;
    public required List<Widget> listItem;
    public required UIMapSMAnim cards;

    /// <summary>In lengths of the whole row a second.</summary>
    public required float speed;

    private Tween? snap;

    public int currentItem { get; private set; }

    private int Gaps => listItem.Count - 1;

    /// <summary>The item nearest to a share of the row; halves go to the even one.</summary>
    public static int Nearest(float share, int itemCount) => (int)MathF.Round(share * (itemCount - 1));

    /// <summary>Moves on by a number of cards, or back.</summary>
    public void Turn(int steps) => SnapTo(Math.Clamp(Nearest(scrollRect.Share, listItem.Count) + steps, 0, Gaps));

    protected override void OnCreate()
    {
        scrollRect.Pressed += () => snap?.Cancel();
        scrollRect.Released += () => Turn(0);
        scrollRect.Wheeled += notches => Turn(Math.Sign(notches));
    }

    protected override void OnFrame()
    {
        var blend = MathF.Min(1, ScaleKeenness * World.Clock.Delta);
        foreach (var item in listItem)
        {
            var visible = 1 - MathF.Abs(Owner.ToLocal(item.Owner.Position).X) / item.Size.X;
            var scale = float.Lerp(SmallestScale, 1, Ease.InOutSine.At(visible));
            item.Owner.Scale = new Vector3(float.Lerp(item.Owner.Scale.X, scale, blend));
            item.Owner.Get<StageCard>().Centre(visible);
        }
    }

    private void SnapTo(int item)
    {
        var (start, end) = (scrollRect.Share, Gaps == 0 ? 0 : (float)item / Gaps);
        snap?.Cancel();
        var seconds = MathF.Abs(end - start) / speed;
        snap = Owner.TweenValue(start, end, seconds, share => scrollRect.Share = share).Then(() =>
        {
            currentItem = item;
            SMMapManager.instance.Select(item);
            cards.DoAnim();
        });
    }
}
