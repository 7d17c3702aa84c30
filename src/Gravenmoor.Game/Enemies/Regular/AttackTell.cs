namespace Gravenmoor.Game.Enemies;

/// <summary>What the player sees and hears of an enemy's attack: the warning, the blow, and its last moment.</summary>
public sealed class AttackTell : Component
{
    /// <summary>Enemies shrink to nothing when the arena is entered.</summary>
    private const float LeastScale = 0.1f;

    /// <summary>Lies on the ground from the wind-up to the blow, stretched to the attack's reach.</summary>
    public required GroundMark warning;

    public required SoundRecipe voice;
    public SoundRecipe? strikeSound;
    public Particles? strikeEffect;

    /// <summary>Plays where the enemy dies.</summary>
    public required Particles deathEffect;

    public void WindUp(float reach)
    {
        Stretch(reach);
        warning.Owner.Active = true;
        World.Audio.PlayAt(voice, Owner.Position);
    }

    /// <summary>Makes the warning reach so far in the world, whatever the enemy's size.</summary>
    public void Stretch(float reach)
    {
        var length = reach / MathF.Max(Owner.WorldScale.X, LeastScale);
        if (warning.Shape == MarkShape.Lane)
        {
            warning.Size = warning.Size with { Y = length };
        }
        else
        {
            warning.Radius = length;
        }
    }

    public void Strike()
    {
        Hide();
        strikeEffect?.Play();
        if (strikeSound is not null)
        {
            World.Audio.PlayAt(strikeSound, Owner.Position);
        }
    }

    public void Hide() => warning.Owner.Active = false;

    public void Perish() => deathEffect.Play();
}
