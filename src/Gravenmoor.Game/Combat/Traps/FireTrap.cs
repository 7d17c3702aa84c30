using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>A jet of flame along -x. Its object is scaled to the full jet, and its box grows from the nozzle.</summary>
public sealed class FireTrap : Trap
{
    public required float damage;
    public required BoxShape boxCollider;
    public required Particles flame;

    /// <summary>The seconds that the jet takes to grow or to die down.</summary>
    public float fireDuration = 0.5f;

    private float reach;

    protected override void OnCreate() => Stretch(0);

    protected override void ShowPhase()
    {
        Owner.CancelTweens();
        Owner.TweenValue(reach, isActive ? 1 : 0, fireDuration, Stretch);
        if (isActive)
        {
            flame.Play();
        }
        else
        {
            flame.Stop();
        }
    }

    protected override void OnPlayerInside()
    {
        if (isActive)
        {
            Player.instance.Hit(damage);
        }
    }

    private void Stretch(float share)
    {
        reach = share;
        boxCollider.Center = new Vector3((1 - share) / 2, 0, 0);
        boxCollider.Size = new Vector3(share, 1, 1);
    }
}
