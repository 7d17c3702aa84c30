namespace Gravenmoor.Engine.Widgets;

/// <summary>Where an object lies on the canvas, and all else that it inherits from the objects above it.</summary>
public record struct CanvasPose
{
    private const float Faintest = 0.004f;

    /// <summary>From the object's own space to the canvas.</summary>
    public Matrix3x2 Matrix;

    public CanvasRect Clip;

    public float Alpha;

    /// <summary>From 0 to 1: how much of the pictures' colour has drained.</summary>
    public float Grey;

    /// <summary>Brightens above 0 and darkens below it.</summary>
    public float Shine;

    /// <summary>Controls here answer the pointer.</summary>
    public bool Usable;

    /// <summary>The pointer can strike widgets here at all.</summary>
    public bool Solid;

    /// <summary>The pose is for drawing, so it takes the touches that must not move what the pointer aims at.</summary>
    internal bool Adorned;

    public readonly bool IsVisible => Alpha > Faintest && Matrix.GetDeterminant() != 0 && !Clip.IsEmpty;

    /// <summary>The pose of any object; one that has no canvas above it is invisible.</summary>
    public static CanvasPose Of(SceneObject? target) => Of(target, adorned: false);

    public readonly Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    internal static CanvasPose Of(SceneObject? target, bool adorned)
    {
        if (target is null)
        {
            return default;
        }

        var pose = target.Parent?.FindAbove<Canvas>() is null ? Open(adorned) : Of(target.Parent, adorned);
        pose.Alpha = target.FindAbove<Canvas>() is null ? 0 : pose.Alpha;
        pose.Enter(target);
        return pose;
    }

    /// <summary>Turns the pose of an object's parent into its own.</summary>
    internal void Enter(SceneObject target)
    {
        var turn = Matrix4x4.CreateFromQuaternion(target.LocalRotation);
        var (scale, at) = (target.Scale, target.LocalPosition);
        Matrix = new Matrix3x2(
            turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, at.X, at.Y) * Matrix;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPoseShaper shaper && components[i].Enabled)
            {
                shaper.Shape(ref this);
            }
        }
    }

    private static CanvasPose Open(bool adorned) => new()
    {
        Matrix = Matrix3x2.Identity,
        Clip = CanvasRect.Whole,
        Alpha = 1,
        Usable = true,
        Solid = true,
        Adorned = adorned,
    };
}
