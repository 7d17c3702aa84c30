namespace Gravenmoor.Game.Hub;

/// <summary>Sinks a button's face, its first child, while the button is held down.</summary>
public sealed class ButtonMovement : Component
{
    private const float Travel = 12;

    protected override void OnFirstFrame()
    {
        var button = Owner.Get<Button>();
        var face = Owner.Children[0];
        var rest = face.LocalPosition;
        button.Pressed += () => face.LocalPosition = button.Usable ? rest with { Y = rest.Y - Travel } : rest;
        button.Released += () => face.LocalPosition = rest;
    }
}
