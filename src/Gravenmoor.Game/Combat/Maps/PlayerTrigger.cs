using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Game.Combat;

/// <summary>A trigger that notices the hunter and nobody else.</summary>
public abstract class PlayerTrigger : Component, IOverlapListener
{
    public void OnOverlapBegan(Shape other)
    {
        if (other.IsPlayer)
        {
            OnPlayerEntered();
        }
    }

    public void OnOverlapping(Shape other)
    {
        if (other.IsPlayer)
        {
            OnPlayerInside();
        }
    }

    public void OnOverlapEnded(Shape other)
    {
        if (other.IsPlayer)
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
}
