namespace Gravenmoor.Engine.Graphics;

/// <summary>The scene's real camera: its object takes the pose of whatever the virtual cameras show.</summary>
public sealed class CameraRig : Component
{
    /// <summary>Seconds that a change of virtual camera takes from now on; 0 cuts.</summary>
    public float BlendTime { get; set; } = 1;

    public View View => World.Picture.View;

    protected override void OnSwitchedOn() => World.Picture.Cameras.Rig = this;

    protected override void OnSwitchedOff()
    {
        if (World.Picture.Cameras.Rig == this)
        {
            World.Picture.Cameras.Rig = null;
        }
    }
}
