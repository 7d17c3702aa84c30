namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// A little studio for portraits and prizes. The visuals below its object leave the scene's picture and appear only in
/// the panel that shows it, seen from the front in the object's own space.
/// </summary>
public sealed class Showcase : Component
{
    private const float FieldOfView = 22;

    /// <summary>The point in the middle of the panel.</summary>
    public Vector3 Focus { get; set; } = new(0, 1.3f, 0);

    /// <summary>How many units the panel's height takes in at the focus.</summary>
    public float Span { get; set; } = 3.4f;

    /// <summary>Degrees by which the camera looks down.</summary>
    public float Pitch { get; set; } = 10;

    /// <summary>Degrees by which the camera has gone round from the front.</summary>
    public float Yaw { get; set; }

    internal VisualSet Visuals { get; } = new();

    /// <summary>Fills a list with the panel's picture; the aspect is its width over its height.</summary>
    public void Compose(DrawList list, float aspect)
    {
        var distance = Span / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var local = Viewpoint.Orbit(Focus, distance, Pitch, Yaw + 180, FieldOfView);
        var placed = new Viewpoint(Owner.ToWorld(local.Position), Owner.Rotation * local.Rotation, FieldOfView);
        list.Begin(new View(placed, aspect, MathF.Abs(Owner.WorldScale.Y) * distance / Viewpoint.PlayDistance));
        Visuals.Draw(list);
    }
}
