namespace Gravenmoor.Game.Combat;

/// <summary>A popup. Overrides open it first and then animate in, or animate out and close it last.</summary>
public class BasePopUp : Component
{
    public virtual void Open() => Owner.Active = true;

    public virtual void Close() => Owner.Active = false;
}
