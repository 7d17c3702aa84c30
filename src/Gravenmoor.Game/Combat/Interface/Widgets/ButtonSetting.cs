/*
 * Shows one of two images for a setting's value and swaps their sprites while the button is held.
 * A press doesn't change isOn; that takes a call to Set.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>The on and off looks of a setting's button, each with a pressed picture.</summary>
public sealed class ButtonSetting : Component
{
    public required Image buttonOn;
    public required Image buttonOff;
    public required Sprite onPointerUp;
    public required Sprite onPointerDown;
    public required Sprite offPointerUp;
    public required Sprite offPointerDown;

    public bool isOn { get; private set; } = true;

    public void Set(bool value)
    {
        buttonOn.Owner.Active = value;
        buttonOff.Owner.Active = !value;
        isOn = value;
    }

    protected override void OnCreate()
    {
        var button = Owner.Get<Button>();
        button.Pressed += () => Show(onPointerDown, offPointerDown);
        button.Released += () => Show(onPointerUp, offPointerUp);
    }

    /// <summary>
    /// Both images change, the hidden one too, so a Set between press and release still brings up
    /// the right picture.
    /// </summary>
    private void Show(Sprite on, Sprite off) => (buttonOn.Sprite, buttonOff.Sprite) = (on, off);
}
