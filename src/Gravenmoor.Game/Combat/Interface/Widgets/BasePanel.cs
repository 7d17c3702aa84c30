namespace Gravenmoor.Game.Combat;

/// <summary>A part of the screen that stays up during play.</summary>
public class BasePanel : Component
{
    public virtual void Open() => Owner.Active = true;

    public virtual void Close() => Owner.Active = false;
}
