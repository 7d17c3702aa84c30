/*
 * Fills while the hunter stays, then opens its gate for no silver. UnlockZone calls Unlock at his
 * first stop, which refuses with a popup until the stage is complete, or else starts the fill;
 * leaving cancels it. Complete saves the unlock before the gate opens and the show begins.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>Wakes the next battle portal, once stage <see cref="UnlockZone.id"/> is complete.</summary>
public sealed class UnlockGate : UnlockZone
{
    private const float GlanceSeconds = 0.75f;

    public required Gate gate;

    /// <summary>Seconds to fill.</summary>
    public required float time;

    private Tween? unlockId;

    public bool IsReady => Save.gates[id].isComplete;

    public override void Exit()
    {
        base.Exit();
        if (IsReady)
        {
            Save.Save();
        }

        unlockId?.Cancel();
    }

    protected override void Unlock()
    {
        if (!IsReady)
        {
            UIManager.instance.ShowPopup("Complete Previous Stage !", 1);
        }
        else if (!gate.Owner.IsLive)
        {
            // It starts from the fill of the last visit but takes the full time again: from 0.4
            // with a time of 2, the last 0.6 takes 2 seconds.
            unlockId = Owner.TweenValue(progress, 1, time, Fill).Then(Complete);
        }
    }

    private void Complete()
    {
        Retire();
        Save.gatezone[id].finish = true;
        // Capped at the last gate: of 5 gates, id 3 unlocks 4, and id 4 marks 4 again rather than
        // run past the list.
        Save.gates[Math.Min(id + 1, Save.gates.Count - 1)].isUnlock = true;
        Save.Save();
        Report($"Unlock_Portal_{gate.id + 2}");
        gate.Open();
        if (gate.id == GateManager.LastOfFirstWorld)
        {
            GateManager.instance.ShowBorderFalling();
        }
        else
        {
            GameplayManager.instance.Glance(gate.Owner, GlanceSeconds);
        }

        ClaimSilver.instance.UnlockGate();
        AudioManager.instance.PlayBaseSound("Complete", false);
        UIManager.instance.ShowPopup("New Portal Unlocked", 1);
    }
}
