namespace Gravenmoor.Game.Hub;

/// <summary>Restores the unlock zones from the save, before their own first frames.</summary>
public sealed class ZoneManager : Component
{
    public required List<UnlockBase> unlockzone;
    public required List<UnlockGate> unlockgate;

    public static ZoneManager instance => World.Current.Slots.Get<ZoneManager>();

    protected override void OnCreate() => World.Slots.Set(this);

    protected override void OnFirstFrame()
    {
        var save = MainData.Instance;
        foreach (var (zone, record) in unlockzone.Zip(save.basezone.GrowTo(unlockzone.Count)))
        {
            // Or the fences would stay round a base that a damaged save holds to be built but not paid for.
            record.finish |= save.bases.ElementAtOrDefault(zone.id) is { isUnlock: true };
            (zone.finish, zone.require, zone.progress) = (record.finish, record.require, record.progress);
            zone.FinishUnlock();
        }

        foreach (var (zone, record) in unlockgate.Zip(save.gatezone.GrowTo(unlockgate.Count)))
        {
            // A portal that is open has no use for its zone, however it came to be open.
            zone.finish = record.finish || save.gates[zone.gate.id].isUnlock;
            if (zone.finish)
            {
                zone.Owner.Destroy();
            }
        }
    }
}
