namespace Gravenmoor.Engine.Widgets;

/// <summary>Answers the pointer within the box of its object's widget.</summary>
public abstract class Control : Component
{
    /// <summary>The pointer went down on it.</summary>
    public event Action? Pressed;

    /// <summary>A press ended, wherever and however.</summary>
    public event Action? Released;

    /// <summary>False keeps it from answering, though it still stops the pointer.</summary>
    public bool Usable { get; set; } = true;

    public bool IsPressed => World.Widgets.Pointer.Held == this;

    public bool IsHovered => World.Widgets.Pointer.Hovered == this;

    /// <summary>It is usable, and so is everything that it lies in.</summary>
    public bool Answers => Usable && Catches && CanvasPose.Of(Owner).Usable;

    /// <summary>Whether the pointer stops at it.</summary>
    internal virtual bool Catches => IsRunning;

    /// <summary>It follows a drag itself, so a scroller around it must not take the drag over.</summary>
    internal virtual bool Drags => false;

    public override void Verify(Action<string> fault)
    {
        if (Owner.Find<Widget>() is null)
        {
            fault($"a {GetType().Name} needs a Widget, Image or Label on its object");
        }
    }

    /// <summary>Points are in the object's own space.</summary>
    internal virtual void Press(Vector2 point) => Pressed?.Invoke();

    internal virtual void Drag(Vector2 point)
    {
    }

    /// <param name="tapped">The pointer came up over the control that it went down on.</param>
    internal virtual void Release(bool tapped) => Released?.Invoke();
}
