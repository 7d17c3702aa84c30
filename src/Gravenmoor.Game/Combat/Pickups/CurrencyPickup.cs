/*
 * Lets loot rest, then moves it towards the hunter until the overlap announces its amount and
 * switches it off. Subclasses differ only in the topic, and CombatScene_GameManager listens to
 * those topics to credit the amount.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>Loot that lies for a moment and then flies to the hunter.</summary>
public abstract class CurrencyPickup(string topic) : PlayerTrigger
{
    private const float RestSeconds = 2;
    private const float StepPerFrame = 0.5f;

    public required TrailVisual trail;
    public required SoundRecipe sound;
    public int number;

    private float timer;

    public void Init(int number)
    {
        this.number = number;
        trail.Clear();
    }

    /// <summary>
    /// The rest is counted anew at each switching on, so a reused pickup does not fly off at once.
    /// </summary>
    protected override void OnSwitchedOn() => timer = 0;

    // Caught in mid-jump, it must not go on jumping in its next life.
    protected override void OnSwitchedOff() => Owner.CancelTweens();

    protected override void OnFrame()
    {
        timer += World.Clock.Delta;
        if (timer > RestSeconds)
        {
            // The hunter's position is read afresh in each frame, so the loot keeps after him as
            // he moves.
            Owner.Position += (Player.instance.Owner.Position - Owner.Position).Direction() * StepPerFrame;
        }
    }

    protected override void OnPlayerEntered()
    {
        World.Audio.Play(sound);
        // The amount has to stay an int: Credit reads it with "as int?" and counts anything else
        // as 0.
        Observer.Instance.Notify(topic, number);
        Owner.Active = false;
    }
}

public sealed class EssencesCurrency() : CurrencyPickup(EventName.GetEssences);

public sealed class RunesCurrency() : CurrencyPickup(EventName.GetRunes);

public sealed class RedOpalCurrency() : CurrencyPickup(EventName.GetRedOpal);

public sealed class PurpleOpalCurrency() : CurrencyPickup(EventName.GetPurpleOpal);
