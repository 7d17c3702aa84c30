namespace Gravenmoor.Engine.Animation;

/// <summary>All that an <see cref="Animator"/> can play. See docs/engine/animation.md for the notation.</summary>
[ContentAt("Moves")]
public sealed class Moves : Asset, IAuthored<Moves>
{
    internal Moves(List<List<Move>> layers, string? pace, IEnumerable<string> ignored)
    {
        List<Channel> channels =
            [.. layers.SelectMany(layer => layer).SelectMany(move => move.Clip.Tracks)
                .Select(track => track.Channel).Distinct()];
        Channels = channels;
        Layers = [.. layers.Select(layer => layer.Select(Indexed).ToArray())];
        Pace = pace;
        Triggers = [.. ignored, .. All.SelectMany(move => move.Triggers)];

        Move Indexed(Move move) =>
            move with { Channels = [.. move.Clip.Tracks.Select(track => channels.IndexOf(track.Channel))] };
    }

    /// <summary>The name and the length in seconds of each state.</summary>
    public IEnumerable<(string Name, float Length)> States => All.Select(move => (move.Name, move.Clip.Length));

    /// <summary>The events of each state: when, in seconds from its start, it calls which method.</summary>
    public IEnumerable<(string State, float Seconds, string Method)> Events =>
        All.SelectMany(move => move.Clip.Events.Select(call => (move.Name, call.At * move.Clip.Length, call.Method)));

    /// <summary>The resting state of each layer, the whole body's first.</summary>
    public IEnumerable<string> Resting => Layers.Select(layer => layer[0].Name);

    /// <summary>
    /// The whole body, then the upper body if it has a layer. The first state of each is its resting state.
    /// </summary>
    internal Move[][] Layers { get; }

    internal IEnumerable<Move> All => Layers.SelectMany(layer => layer);

    internal IReadOnlyList<Channel> Channels { get; }

    /// <summary>The parameter that multiplies the speed of all clips, if any.</summary>
    internal string? Pace { get; }

    /// <summary>All triggers that may be fired, those without effect included.</summary>
    internal HashSet<string> Triggers { get; }

    public static Moves Read(Node node, Binder binder) => new MovesReader(binder).Read(node);
}
