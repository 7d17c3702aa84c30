namespace Gravenmoor.Game.Hub;

/// <summary>A switch in the settings panel.</summary>
public sealed class SettingButton : Component
{
    private const int Off = 1;

    /// <summary>The preference that it controls.</summary>
    public required string type;

    /// <summary>1 is off; any other value is on.</summary>
    public int state = Off;

    public required Image stateImage;
    public required Sprite on;
    public required Sprite off;
    public required Toggle toggle;

    public void SwitchState()
    {
        AudioManager.instance.PlayUISound("Click");
        state = state == Off ? 0 : Off;
        Show();
        World.Preferences.Set(type, state);
        Setting.instance.Apply(type);
    }

    protected override void OnSwitchedOn()
    {
        state = World.Preferences.Number(type);
        Show();
    }

    private void Show()
    {
        stateImage.Sprite = state == Off ? off : on;
        toggle.IsOn = state != Off;
    }
}
