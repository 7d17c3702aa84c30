namespace Gravenmoor.Game.Core;

/// <summary>Tells the player when progress could not be stored, or a save had to be mended or set aside.</summary>
public sealed class SaveWatch : KeptService<SaveWatch>
{
    public required Notice notice;

    /// <summary>Names where the save's earlier text was kept.</summary>
    public required Notice mended;
    public required Label mendedText;

    public void ShowMended(string aside) => Show(
        "Part of your save could not be read and was reset; the rest is kept. "
        + $"Its text is in preferences.db, as {aside}.");

    public void ShowUnreadable(string aside) =>
        Show($"Your save could not be read, so a new game begins. Its text is kept in preferences.db, as {aside}.");

    protected override void OnKept() => World.Preferences.WriteFailed += notice.Show;

    private void Show(string text)
    {
        mendedText.Text = text;
        mended.Show();
    }
}
