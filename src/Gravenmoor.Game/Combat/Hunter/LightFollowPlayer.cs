using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>The lamp, which floats along at the hunter's shoulder.</summary>
public sealed class LightFollowPlayer : Component
{
    private const float CatchUpRate = 7.5f;
    private const float DroppedTilt = 5;
    private static readonly Vector3 Offset = new(-1, 2.5f, 2);

    /// <summary>Its pool of light.</summary>
    public required SceneObject VFX;

    public required SceneObject flame;

    public static LightFollowPlayer Instance => World.Current.Slots.Get<LightFollowPlayer>();

    /// <summary>Goes out and falls to the ground.</summary>
    public void Drop()
    {
        Owner.Rotation = Geometry.Turn(new Vector3(DroppedTilt, 0, 0));
        FallingProp.Drop(Owner).RestHeight = 0.35f;
        VFX.Active = flame.Active = Enabled = false;
    }

    protected override void OnCreate() => World.Slots.Set(this);

    protected override void OnFrame() => Owner.Position = Vector3.Lerp(
        Owner.Position, Player.instance.Owner.Position + Offset, MathF.Min(1, World.Clock.Delta * CatchUpRate));
}
