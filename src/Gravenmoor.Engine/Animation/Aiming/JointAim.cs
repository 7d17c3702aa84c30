namespace Gravenmoor.Engine.Animation;

/// <summary>
/// Turns a joint, on top of its clips, so that it points at a target: a chest at an enemy, an arm at a gun's grip.
/// Where one aim moves another's target, give it the lower <see cref="Component.Order"/>.
/// </summary>
public sealed class JointAim : Component
{
    private const float EaseSeconds = 0.12f;

    private float eased;
    private Quaternion posed;
    private Quaternion? aimed;

    public required SceneObject Joint { get; set; }

    public required SceneObject Target { get; set; }

    /// <summary>
    /// What is brought into line with the target. Without one, the joint makes up for its figure's heading.
    /// </summary>
    public SceneObject? Tip { get; set; }

    /// <summary>The furthest it turns, in degrees.</summary>
    public float Limit { get; set; } = 45;

    /// <summary>1 aims, 0 leaves the joint to its clips. A change is eased in.</summary>
    public float Weight { get; set; }

    protected override void OnAfterFrame()
    {
        eased = eased.StepTowards(Weight, World.Clock.RealDelta / EaseSeconds);

        // If no clip has written the joint since the last frame, it still holds that frame's aim.
        posed = Joint.LocalRotation == aimed ? posed : Joint.LocalRotation;
        Joint.LocalRotation = posed;
        var origin = Joint.Position;
        var (from, to) = Tip is null
            ? (Owner.Forward, (Target.Position - origin).Flat())
            : (Tip.Position - origin, Target.Position - origin);
        var axis = Vector3.Cross(from, to).Direction();
        if (eased > 0 && axis != Vector3.Zero)
        {
            var angle = float.DegreesToRadians(MathF.Min(Geometry.Angle(from, to), Limit) * eased);
            Joint.Rotation = Quaternion.CreateFromAxisAngle(axis, angle) * Joint.Rotation;
        }

        aimed = Joint.LocalRotation;
    }
}
