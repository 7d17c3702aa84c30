namespace Gravenmoor.Game.Core;

/// <summary>Reads the conversation file into lines, exactly as they stand between its line feeds.</summary>
public sealed class CSV : Component
{
    public static CSV? Instance => World.Current.Slots.Find<CSV>();

    public List<string> listConversationData { get; } = [];

    public void ReadCSV() => listConversationData.AddRange(World.Content.ReadFile("Conversation.csv").Split('\n'));

    protected override void OnCreate() => World.Slots.Set(this);
}
