/*
 * Shows a base either at once or as a staged rebuilding. BaseManager calls UnlockCheck for a base
 * that the save already holds, while UnlockAnimation hides the pieces and runs Rise, which ends in
 * Celebrate and HandOver. Ownership is saved only at that end, so BaseManager calls HandOver
 * itself for a base that was paid for but never handed over. GateCheck stands apart from this and
 * opens the portal tied to the base.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>A part of the camp that lies in ruins until it is paid for, and then rises piece by piece.</summary>
public sealed class Bases : Component
{
    private const float PieceSeconds = 0.4f;
    private const float PieceGap = 0.2f;
    private const float FenceDrop = 3;

    public required int id;
    public bool isUnlock;
    public Gate? targetGate;
    public SceneObject? DecayFloor;
    public SceneObject? Floor;
    public List<SceneObject> baseBorder = [];
    public List<SceneObject> childObject = [];
    public List<SceneObject> Zones = [];

    /// <summary>What is found under the rubble.</summary>
    public Reward? cache;

    private static MainData Save => MainData.Instance;

    private static GameplayManager Director => GameplayManager.instance;

    /// <summary>Takes the finished look, without a show.</summary>
    public void UnlockCheck()
    {
        DecayFloor?.Active = false;
        childObject.SwitchAll(true);
        Zones.SwitchAll(true);
    }

    public void UnlockAnimation()
    {
        baseBorder.SwitchAll(false);
        childObject.SwitchAll(false);
        Zones.SwitchAll(false);
        Run(Rise());
    }

    /// <summary>Makes the base the player's, with its cache, in one save.</summary>
    public void HandOver()
    {
        // Nothing here checks for an earlier call, and each call credits the cache again, so
        // callers must hand a base over only once.
        isUnlock = Save.bases[id].isUnlock = true;
        cache?.Credit();
        Save.Save();
    }

    /// <summary>Opens the portal that belongs to this base, if the stage before it is complete.</summary>
    public void GateCheck()
    {
        // Gate 0 has no stage before it and is turned away. The zone lists run one behind the
        // gates: gate 2 needs gates[1] complete, then finishes gatezone[1] and removes
        // unlockgate[1].
        if (targetGate is not { id: > 0 } gate || !Save.gates[gate.id - 1].isComplete)
        {
            return;
        }

        gate.Open();
        Save.gates[gate.id].isUnlock = Save.gatezone[gate.id - 1].finish = true;
        Save.Save();
        var zone = ZoneManager.instance.unlockgate[gate.id - 1].Owner;
        zone.TweenScale(0, 0.25f).Then(zone.Destroy);
    }

    private static Tween Grow(SceneObject piece, float seconds)
    {
        // The size is read before the scale is zeroed, since it is what the piece grows back to. A
        // call during growth would take the half-grown size as final.
        var size = piece.Scale;
        piece.Active = true;
        piece.Scale = Vector3.Zero;
        return piece.TweenScale(size, seconds);
    }

    private static Wait Knock()
    {
        AudioManager.instance.PlayBaseSound("Sell", true);
        // The gap is half of PieceSeconds, so each piece starts while the one before is still
        // halfway through its move.
        return Wait.Seconds(PieceGap);
    }

    private IEnumerable<Wait> Rise()
    {
        if (Floor is not null)
        {
            Floor.Active = false;
            // Without a decayed floor, a pause of the same length keeps the timing.
            yield return Wait.For(DecayFloor?.TweenScale(0, 0.15f) ?? Owner.TweenPause(0.15f));
            DecayFloor?.Active = false;
            Director.LookAt(Owner);
            BaseSign.instance.PassOn(id);
            yield return Wait.For(Grow(Floor, 0.5f).Eased(Ease.InOutCubic));
        }
        else
        {
            Director.LookAt(Owner);
        }

        foreach (var fence in baseBorder)
        {
            // The fence starts 3 units above its place and drops to height 0, whatever height it
            // had before.
            fence.Position += Vector3.UnitY * FenceDrop;
            fence.Active = true;
            fence.TweenHeight(0, PieceSeconds).Eased(Ease.OutBack).Then(() => Director.SpawnDust(fence.Position));
            yield return Knock();
        }

        foreach (var prop in childObject)
        {
            Grow(prop, PieceSeconds).Eased(Ease.OutBack).Then(() => Director.SpawnDust(prop.Position));
            yield return Knock();
        }

        foreach (var zone in Zones)
        {
            Grow(zone, PieceSeconds).Eased(Ease.OutBack);
            yield return Knock();
        }

        Celebrate();
    }

    private void Celebrate()
    {
        AudioManager.instance.PlayBaseSound("Complete", false);
        UIManager.instance.ShowPopup("New Base Unlocked", 1);
        // The reward is credited and saved before it is shown, so closing the game during the
        // display loses nothing.
        HandOver();
        cache?.Show();
        if (Lesson.UpgradeStat.IsDue)
        {
            Tutorials.instance?.UpgradeStat_Reload();
        }

        Director.GoBack();
    }
}
