/*
 * Handles the hunter's first touch of a flask. The base class marks the flask spent, lets the
 * subclass's Apply pass its bonus to BoosterManager, then plays the sound and effect and shrinks
 * the flask away. Subclasses supply only the analytics prefix and the choice of bonus.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>A flask on the map that the hunter drinks by walking over it, once.</summary>
public abstract class Booster(string analyticsPrefix) : PlayerTrigger
{
    private const float ShrinkSeconds = 0.5f;

    /// <summary>Played where the flask stood.</summary>
    public required Template effect;

    public required SoundRecipe sound;

    public bool IsAlreadyUse { get; private set; }

    protected abstract void Apply(BoosterManager boosters);

    protected override void OnPlayerEntered()
    {
        if (IsAlreadyUse)
        {
            return;
        }

        // Set first, because the flask stays active for the half second it takes to shrink, and
        // stepping in again would otherwise apply the bonus twice.
        IsAlreadyUse = true;
        Apply(BoosterManager.Instance);
        World.Audio.Play(sound);
        effect.Spawn(Owner.Position);
        Owner.TweenScale(0, ShrinkSeconds).Then(() => Owner.Active = false);
        AnalyticsManager.Instance.LogEventWithOneParam($"{analyticsPrefix}{CombatScene_GameManager.Instance.IdMap}");
    }
}

public sealed class HealthBooster() : Booster("Booster_HealthPack_")
{
    public required float percentBonus;

    /// <summary>
    /// percentBonus counts in whole percents: 25 is handed on as the fraction 0.25.
    /// </summary>
    protected override void Apply(BoosterManager boosters) => boosters.GetBoosterHP(percentBonus / 100);
}

public sealed class LightTimeBooster() : Booster("Booster_TimeExtender_")
{
    public required float lightTimeBonus;

    protected override void Apply(BoosterManager boosters) => boosters.GetLightTimeBooster(lightTimeBonus);
}

public sealed class SpeedBooster() : Booster("Booster_SpeedBoost_")
{
    protected override void Apply(BoosterManager boosters) => boosters.GetSpeedBonus();
}
