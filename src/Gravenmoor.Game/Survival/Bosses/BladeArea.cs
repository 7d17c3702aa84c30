namespace Gravenmoor.Game.Survival;

/// <summary>Ground that the blade king's swords will sweep. Shown, it only warns; armed, it hurts.</summary>
public abstract class BladeArea : Component
{
    public required KingZomBladeFSM boss;

    /// <summary>What is seen of the blow itself.</summary>
    public required Particles effect;

    public void Arm()
    {
        Owner.Get<Shape>().Enabled = true;
        effect.Play();
    }

    protected static bool IsHunter(Shape shape) => shape.Owner == PlayerSurvivalMode.instance.Owner;

    protected override void OnSwitchedOn() => Owner.Get<Shape>().Enabled = false;

    protected void Cut() => PlayerSurvivalMode.instance.TakeDamage(boss.damage);
}

/// <summary>The slash, which hurts once.</summary>
public sealed class KingZomBladeNormalAttack : BladeArea, IOverlapListener
{
    public void OnOverlapBegan(Shape other)
    {
        if (IsHunter(other))
        {
            Cut();
        }
    }
}

/// <summary>The spin, which hurts again and again while the hunter stays in it.</summary>
public sealed class KingZomBladeSpinAttack : BladeArea, IOverlapListener
{
    public void OnOverlapBegan(Shape other)
    {
        if (IsHunter(other))
        {
            Run(Grind());
        }
    }

    public void OnOverlapEnded(Shape other)
    {
        if (IsHunter(other))
        {
            StopRoutines();
        }
    }

    protected override void OnSwitchedOff() => effect.Owner.Active = false;

    private IEnumerable<Wait> Grind()
    {
        while (true)
        {
            Cut();
            yield return Wait.Seconds(boss.spinTimeDealDmg);
        }
    }
}
