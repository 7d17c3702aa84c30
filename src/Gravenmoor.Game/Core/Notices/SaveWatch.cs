namespace Gravenmoor.Game.Core;

/// <summary>Tells the player when progress could not be stored, or a save had to be mended or set aside.</summary>
public sealed class SaveWatch : KeptService<SaveWatch>
{
    /// <summary>Says that a write was refused; its words are those of the last reason.</summary>
    public required Notice notice;
    public required Label noticeText;

    /// <summary>Names where the save's earlier text was kept.</summary>
    public required Notice mended;
    public required Label mendedText;

    /// <summary>Says what was done to a save that could not be taken as it was, and where its text went.</summary>
    public void ShowMended(IReadOnlyCollection<JsonFault> faults, bool valuesMended, string aside)
    {
        var reset = faults.Count(fault => fault.What == JsonFault.Kind.Unreadable);
        List<string> done = [];
        if (reset > 0)
        {
            done.Add(reset == 1
                ? "one part could not be read and starts afresh"
                : $"{reset} parts could not be read and start afresh");
        }

        if (valuesMended)
        {
            done.Add("impossible values were set right");
        }

        if (faults.Any(fault => fault.What == JsonFault.Kind.Unknown))
        {
            done.Add("something it doesn't know was kept aside");
        }

        if (faults.Any(fault => fault.What == JsonFault.Kind.ByteOrderMark))
        {
            done.Add("a stray mark at its start was removed");
        }

        var list = done.Count == 1 ? done[0] : $"{string.Join(", ", done[..^1])} and {done[^1]}";
        Show($"We tended your save: {list}. All else is as you left it, and its old text is kept in preferences.db "
            + $"as {aside}.");
    }

    public void ShowUnreadable(string aside) =>
        Show($"Your save could not be read, so a new game begins. Its text is kept in preferences.db, as {aside}.");

    protected override void OnKept() => World.Preferences.WriteFailed += Refused;

    private void Refused(StoreTrouble trouble)
    {
        noticeText.Text = trouble switch
        {
            StoreTrouble.Locked => "Your progress could not be saved: another program is holding preferences.db.",
            StoreTrouble.Full => "Your progress could not be saved. The disk is full.",
            _ => "Your progress could not be saved. Is the data folder still there, and may it be written?",
        };
        notice.Show();
    }

    private void Show(string text)
    {
        mendedText.Text = text;
        mended.Show();
    }
}
