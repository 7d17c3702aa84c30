namespace Gravenmoor.Engine.Physics;

/// <summary>
/// Makes a loose thing fall, bounce, topple and come to lie on the ground, where the component switches itself off.
/// It is for show, and passes through shapes.
/// </summary>
public sealed class FallingProp : Component
{
    private const float Gravity = 20;
    private const float Bounciness = 0.35f;
    private const float Grip = 0.5f;
    private const float RestSpeed = 1;
    private const float TopplesPerSecond = 1.6f;

    private Quaternion standing;
    private Vector3 hinge;
    private float toppled;

    public Vector3 Velocity { get; set; }

    /// <summary>How high the object's origin is when it lies on the ground.</summary>
    public float RestHeight { get; set; } = 0.15f;

    /// <summary>How many degrees it tips over on the way.</summary>
    public float Topple { get; set; } = 90;

    /// <summary>Takes an object from its parent and lets it fall.</summary>
    public static FallingProp Drop(SceneObject prop, Vector3 velocity = default)
    {
        prop.MoveUnder(null);
        var falling = prop.Find<FallingProp>() ?? prop.Add(new FallingProp());
        falling.Velocity = velocity;
        falling.Enabled = true;
        return falling;
    }

    protected override void OnSwitchedOn()
    {
        (standing, toppled) = (Owner.Rotation, 0);
        hinge = World.Looks.OnCircle().OnGround();
    }

    protected override void OnFrame()
    {
        var seconds = World.Clock.Delta;
        toppled = toppled.StepTowards(1, TopplesPerSecond * seconds);
        Owner.Rotation = Quaternion.CreateFromAxisAngle(hinge, float.DegreesToRadians(Topple * toppled * toppled))
            * standing;

        Velocity -= Vector3.UnitY * (Gravity * seconds);
        var position = Owner.Position + (Velocity * seconds);
        if (position.Y <= RestHeight && Velocity.Y < 0)
        {
            position.Y = RestHeight;
            Enabled = toppled < 1 || Velocity.Y < -RestSpeed;
            Velocity *= new Vector3(Grip, -Bounciness, Grip);
        }

        Owner.Position = position;
    }
}
