namespace Gravenmoor.Engine.Widgets;

/// <summary>
/// Puts the widgets on and below its object into the picture, later ones over earlier ones. A canvas inside another
/// moves and fades with it, but is drawn at its own depth.
/// </summary>
public class Canvas : Component
{
    /// <summary>
    /// Higher canvases lie over lower ones; of two that are level, the one switched on last is on top.
    /// </summary>
    public int Depth
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                BringToFront();
            }
        }
    }

    /// <summary>Whether it is worth searching for what the pointer strikes.</summary>
    internal virtual bool IsTouchable => true;

    /// <summary>Lays the canvas over the others of its depth.</summary>
    public void BringToFront()
    {
        World.Widgets.Remove(this);
        if (IsRunning)
        {
            World.Widgets.Add(this);
        }
    }

    protected override void OnSwitchedOn() => World.Widgets.Add(this);

    protected override void OnSwitchedOff() => World.Widgets.Remove(this);
}
