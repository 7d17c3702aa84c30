namespace Gravenmoor.Game.Hub;

/// <summary>Restores the battle portals from the save, and the border that falls before a world's last.</summary>
public sealed class GateManager : Component
{
    public const int GatesPerWorld = 6;
    public const int LastOfFirstWorld = GatesPerWorld - 1;

    private const float BorderGap = 0.2f;

    public required List<Gate> gates;

    // The first world's border: what crowns its last portal, what appears, and what goes.
    public required SceneObject finalGate;
    public required List<SceneObject> active;
    public required List<SceneObject> deactive;

    public static GateManager instance => World.Current.Slots.Get<GateManager>();

    public void Init()
    {
        var save = MainData.Instance;
        save.gates[0].isUnlock = true;
        foreach (var (gate, record) in gates.Zip(save.gates))
        {
            gate.Owner.Active = record.isUnlock;
        }

        gates[0].Owner.Active = save.playerActivity.finishTutorial == 1;
        if (save.gates[LastOfFirstWorld].isUnlock)
        {
            finalGate.Active = true;
            deactive.SwitchAll(false);
            active.SwitchAll(true);
        }
    }

    /// <summary>Runs here, since the zone that starts it is gone before it ends.</summary>
    public void ShowBorderFalling() => Run(BorderShow());

    protected override void OnCreate()
    {
        World.Slots.Set(this);

        // The whole camp reads these records from its first frame on.
        MainData.Instance.gates.GrowTo(gates.Count);
    }

    private IEnumerable<Wait> BorderShow()
    {
        finalGate.Active = true;
        foreach (var piece in deactive)
        {
            piece.Sink(1).Eased(Ease.OutBounce).Then(() => piece.Active = false);
            yield return Wait.Seconds(BorderGap);
        }

        foreach (var piece in active)
        {
            piece.Active = true;
            yield return Wait.Seconds(BorderGap);
        }
    }
}
