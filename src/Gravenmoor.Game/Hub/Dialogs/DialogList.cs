namespace Gravenmoor.Game.Hub;

/// <summary>The dialogs of one scene, which are asked for by their place in the list.</summary>
public sealed class DialogList : Component
{
    public required Dialog[] dialogs;

    public override void Verify(Action<string> fault)
    {
        if (Array.FindIndex(dialogs, static dialog => dialog.context.Count == 0) is var empty and >= 0)
        {
            fault($"Dialog {empty} has no page.");
        }
    }
}
