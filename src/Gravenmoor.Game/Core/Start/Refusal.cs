using Serilog.Core;

namespace Gravenmoor.Game.Core;

/// <summary>Says why the game can't start, until the player closes it.</summary>
public sealed class Refusal : Component
{
    public const string Location = "Prefabs/Core/Refusal";

    public required Label message;

    public bool IsClosed { get; private set; }

    /// <summary>A world of its own that shows only the message, since there is no game to show it in.</summary>
    public static World Open(string text, TimeProvider calendar)
    {
        var world = new World(GameContent.Library, seed: 0, calendar, Logger.None);
        world.MakeCurrent();
        Spawn(text);
        return world;
    }

    public static Refusal Spawn(string text)
    {
        var refusal = World.Current.Content.Template(Location).Spawn().Get<Refusal>();
        refusal.message.Text = text;
        return refusal;
    }

    public void Close() => IsClosed = true;
}
