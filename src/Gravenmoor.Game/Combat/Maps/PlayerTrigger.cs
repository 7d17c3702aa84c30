using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>A trigger that notices the hunter and nobody else.</summary>
public abstract class PlayerTrigger : Component, IOverlapListener
{
    public void OnOverlapBegan(Shape other)
    {
        if (IsHunter(other))
        {
            OnPlayerEntered();
        }
    }

    public void OnOverlapping(Shape other)
    {
        if (IsHunter(other))
        {
            OnPlayerInside();
        }
    }

    public void OnOverlapEnded(Shape other)
    {
        if (IsHunter(other))
        {
            OnPlayerLeft();
        }
    }

    protected virtual void OnPlayerEntered()
    {
    }

    /// <summary>Called on every physics step for as long as he stays.</summary>
    protected virtual void OnPlayerInside()
    {
    }

    protected virtual void OnPlayerLeft()
    {
    }

    private static bool IsHunter(Shape shape) => shape.Owner == Player.instance.Owner;
}
