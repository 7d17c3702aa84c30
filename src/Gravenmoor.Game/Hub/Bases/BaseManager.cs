namespace Gravenmoor.Game.Hub;

/// <summary>Restores the bases from the save.</summary>
public sealed class BaseManager : Component
{
    public required List<Bases> allbase;

    public static BaseManager instance => World.Current.Slots.Get<BaseManager>();

    protected override void OnCreate() => World.Slots.Set(this);

    protected override void OnFirstFrame()
    {
        var save = MainData.Instance;
        save.bases.GrowTo(allbase.Count);
        save.basezone.GrowTo(allbase.Count);
        foreach (var site in allbase)
        {
            site.isUnlock = save.bases[site.id].isUnlock;
            if (!site.isUnlock && save.basezone[site.id].finish)
            {
                // It was paid for, but the game was closed during its show.
                site.HandOver();
            }

            if (site.isUnlock)
            {
                site.Owner.Active = true;
                site.UnlockCheck();
            }
        }
    }
}
