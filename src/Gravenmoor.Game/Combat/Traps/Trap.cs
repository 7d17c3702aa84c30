namespace Gravenmoor.Game.Combat;

/// <summary>Goes on and off by the clock for the whole run. The run keeps its time, so it may hide itself.</summary>
public abstract class Trap : PlayerTrigger
{
    public float startTime;
    public required float timePeriodActive;
    public required float timePeriodInactive;
    public bool isActive;

    /// <summary>Shown before each active phase, for as long as it takes to fill.</summary>
    public required GroundMark warning;

    public SoundRecipe? sound;

    /// <summary>How long before each active phase the warning shows, as it was authored.</summary>
    private float? warningSeconds;

    /// <summary>Starts the phase that <see cref="isActive"/> names.</summary>
    protected virtual void ShowPhase() => Owner.Active = isActive;

    protected override void OnFirstFrame()
    {
        ShowPhase();
        ActivateAfter(startTime);
    }

    private void ActivateAfter(float seconds)
    {
        // A pause shorter than the warning still gets one, filling in what time there is.
        var run = CombatScene_GameManager.Instance;
        var lead = MathF.Min(warningSeconds ??= warning.FillTime, seconds);
        run.DelayFunction(seconds - lead, () => warning.Countdown(lead));
        run.DelayFunction(seconds, Activate);
    }

    private void Activate()
    {
        isActive = true;
        warning.Owner.Active = false;
        ShowPhase();
        if (sound is not null)
        {
            World.Audio.PlayAt(sound, Owner.Position);
        }

        CombatScene_GameManager.Instance.DelayFunction(timePeriodActive, Deactivate);
    }

    private void Deactivate()
    {
        isActive = false;
        ShowPhase();
        ActivateAfter(timePeriodInactive);
    }
}
