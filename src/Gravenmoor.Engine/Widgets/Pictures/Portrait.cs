namespace Gravenmoor.Engine.Widgets;

/// <summary>A box in which a showcase's model is seen, live and lit.</summary>
public sealed class Portrait : Widget
{
    public required Showcase Showcase { get; set; }

    /// <summary>Shows only the circle inside the box, as a medallion in a ring does.</summary>
    public bool Round { get; set; }

    internal override void Draw(CanvasList list, in CanvasPose pose)
    {
        if (Showcase.IsRunning)
        {
            list.AddShowcase(pose, Showcase, Box, Round);
        }
    }
}
