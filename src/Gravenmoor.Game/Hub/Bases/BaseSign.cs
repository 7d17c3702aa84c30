namespace Gravenmoor.Game.Hub;

/// <summary>The signposts that point to the first two ruins, one after the other.</summary>
public sealed class BaseSign : Component
{
    public required List<SceneObject> signs;

    public static BaseSign instance => World.Current.Slots.Get<BaseSign>();

    public void DisableSign(int numb)
    {
        if (signs.ElementAtOrDefault(numb) is { } sign)
        {
            sign.TweenScale(0, 0.25f).Then(() => sign.Active = false);
        }
    }

    /// <summary>Takes down the sign of a base that is rising; after the first, the second is put up.</summary>
    public void PassOn(int baseId)
    {
        DisableSign(baseId);
        if (baseId == 0)
        {
            signs[1].Active = !BaseManager.instance.allbase[1].isUnlock;
        }
    }

    protected override void OnCreate() => World.Slots.Set(this);

    protected override void OnFirstFrame()
    {
        var bases = BaseManager.instance.allbase;
        signs[0].Active = !bases[0].isUnlock;
        signs[1].Active = bases[0].isUnlock && !bases[1].isUnlock;
    }
}
