namespace Gravenmoor.Game.Survival;

/// <summary>A weapon that works by itself once its card is taken. Its object follows the hunter about.</summary>
public abstract class Skill : Component
{
    /// <summary>Set by the skill's first card; nothing clears it during a run.</summary>
    public bool active;

    public required SoundRecipe sound;

    private float timer;

    protected static PlayerSurvivalMode Hunter => PlayerSurvivalMode.instance;

    /// <summary>The amount with so many percent added.</summary>
    public static float Raised(float amount, float percent) => amount * (100 + percent) / 100;

    protected sealed override void OnFrame()
    {
        Owner.Position = Hunter.Owner.Position with { Y = Owner.Position.Y };
        Work();
    }

    /// <summary>The skill's part of a frame, called also while it is not active.</summary>
    protected virtual void Work()
    {
    }

    /// <summary>Counts this frame towards the interval, and starts over when it is full.</summary>
    protected bool IsDue(float interval)
    {
        timer += World.Clock.Delta;
        if (timer < interval)
        {
            return false;
        }

        timer = 0;
        return true;
    }

    protected void PlaySound() => World.Audio.Play(sound);
}
