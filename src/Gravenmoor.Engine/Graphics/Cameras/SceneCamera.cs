namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// One way of looking at the scene; the running one of highest priority is shown. It looks along its object's turn.
/// With something to follow it places its object itself, else it stays where the object is put.
/// </summary>
public sealed class SceneCamera : Component
{
    /// <summary>A target that moves further than this in one frame has been teleported, and the camera cuts.</summary>
    private const float LongestStride = 12;

    private SceneObject? followed;
    private Vector3 lastGoal;
    private Vector3 focus;
    private float reach;

    public int Priority { get; set; }

    /// <summary>
    /// What to keep in the middle. An object with a <see cref="CameraGroup"/> stands for its members.
    /// </summary>
    public SceneObject? Follow { get; set; }

    /// <summary>From the followed object to the point that is looked at.</summary>
    public Vector3 Offset { get; set; } = new(0, 1, 0);

    public float Distance { get; set; } = Viewpoint.PlayDistance;

    public float FieldOfView { get; set; } = Viewpoint.PlayFieldOfView;

    /// <summary>About how many seconds it trails behind; 0 sticks to the target.</summary>
    public float Damping { get; set; } = 0.15f;

    internal Viewpoint Viewpoint => new(Owner.Position, Owner.Rotation, FieldOfView);

    /// <summary>Only a camera that is on screen trails; the others wait on their targets.</summary>
    internal void Track(float seconds, bool onScreen)
    {
        if (Follow is not { IsDestroyed: false } target)
        {
            return;
        }

        var group = target.Find<CameraGroup>();
        var (goal, distance) = group?.Frame(Viewpoint, Distance) ?? (target.Position, Distance);
        var teleported = followed == target && group is null && Vector3.Distance(goal, lastGoal) > LongestStride;
        var cut = teleported || !onScreen || followed is null || Damping <= 0;
        (followed, lastGoal) = (target, goal);
        focus = Vector3.Lerp(focus, goal + Offset, cut ? 1 : Share(seconds, Damping));
        reach = float.Lerp(reach, distance, cut ? 1 : Share(seconds, Damping * 3));
        Owner.Position = focus - Owner.Forward * reach;
    }

    protected override void OnSwitchedOn() => World.Picture.Cameras.Add(this);

    protected override void OnSwitchedOff() => World.Picture.Cameras.Remove(this);

    private static float Share(float seconds, float lag) => 1 - MathF.Exp(-seconds / lag);
}
