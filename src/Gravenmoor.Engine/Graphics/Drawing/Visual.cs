namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// A component that appears in the picture while it runs. An override of a switching hook must call the base.
/// </summary>
public abstract class Visual : Component
{
    private VisualSet? home;

    public Material Material { get; set; } = new();

    /// <summary>Its index in the set that draws it.</summary>
    internal int Seat { get; set; }

    /// <summary>
    /// Adds the present look to a picture. Pictures are made at the machine's pace, or never, so this must leave the
    /// game as it is.
    /// </summary>
    public abstract void Draw(DrawList list);

    protected override void OnSwitchedOn()
    {
        home = Owner.FindAbove<Showcase>()?.Visuals ?? World.Picture.Visuals;
        home.Add(this);
    }

    protected override void OnSwitchedOff()
    {
        home?.Remove(this);
        home = null;
    }
}
