namespace Gravenmoor.Game.Survival;

/// <summary>The stage map's button for the normal or the hard mode.</summary>
public sealed class ModeButton : Component
{
    public required Button button;
    public required SceneObject highlight;
    public required SceneObject padlock;

    public void Show(bool open, bool chosen)
    {
        button.Usable = open;
        highlight.Active = open && chosen;
        padlock.Active = !open;
    }
}
