namespace Gravenmoor.Game.Core;

/// <summary>Tells the player when progress could not be stored.</summary>
public sealed class SaveWatch : KeptService<SaveWatch>
{
    public required Notice notice;

    protected override void OnKept() => World.Preferences.WriteFailed += notice.Show;
}
