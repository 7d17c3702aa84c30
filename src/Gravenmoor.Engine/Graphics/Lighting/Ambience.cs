namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// Gives a scene its atmosphere, and hands the picture back as it was by default when the scene ends.
/// </summary>
public sealed class Ambience : Component
{
    public Atmosphere Profile
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                World.Picture.Atmosphere = value;
            }
        }
    } = Atmosphere.Night;

    protected override void OnSwitchedOn() => World.Picture.Atmosphere = Profile;

    protected override void OnSwitchedOff()
    {
        World.Picture.Atmosphere = Atmosphere.Night;
        World.Picture.Gloom = 0;
        World.Picture.Alarm = Color.Clear;
    }
}
