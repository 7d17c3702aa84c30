namespace Gravenmoor.Game.Hub;

/// <summary>Turns a model on show about the vertical, from its first pose each time it is switched on.</summary>
public sealed class Turntable : Component
{
    private const float DegreesPerRound = 720;

    /// <summary>The time for two whole turns.</summary>
    public float seconds = 10;

    private float angle;

    public void Restart() => angle = 0;

    protected override void OnSwitchedOn() => Restart();

    protected override void OnFrame()
    {
        angle = (angle + (DegreesPerRound * World.Clock.Delta / seconds)) % DegreesPerRound;
        Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(angle));
    }
}
