/*
 * Builds a Moves from a file and the files it is based on. Overlay first gathers the merged
 * states, events and other settings of the whole chain in this reader's fields; only then does
 * Build make a Move of each state, with ClipOf drafting its clip. The fields are never cleared, so
 * a reader serves for one Read. Many mistakes are added to the binder's faults and reading goes
 * on, while a missing state or an endless chain of bases throws.
 */
namespace Gravenmoor.Engine.Animation;

/// <summary>Reads an animator's states, laying each file over its base state by state and key by key.</summary>
internal sealed class MovesReader(Binder binder)
{
    private const int MostDepth = 12;
    private const float UsualFade = 0.1f;

    /// <summary>
    /// Build reads these itself, and ClipOf takes them out before the rest goes to the clip's
    /// draft. A new rule needs an entry here as well as in Build.
    /// </summary>
    private static readonly string[] RuleKeys = ["on", "when", "then", "fade", "final"];

    private readonly OrderedDictionary<string, MapNode> whole = [];
    private readonly OrderedDictionary<string, MapNode> upper = [];
    private readonly List<(TextNode Method, Node Mark)> events = [];
    private readonly List<string> ignored = [];
    private string? pace;

    public Moves Read(Node node)
    {
        Overlay(Binder.Map(node), 0);
        if (whole.Count == 0)
        {
            throw new ContentException(node.Place, "an animator needs a state");
        }

        // An empty upper layer is dropped, since an AnimatorLayer begins with its first move and
        // needs at least one.
        List<List<Move>> layers = [.. new[] { whole, upper }.Where(layer => layer.Count > 0).Select(Build)];
        foreach (var (method, mark) in events)
        {
            if (!layers.SelectMany(layer => layer).SelectMany(move => move.Clip.Events)
                .Any(call => call.Method == method.Text))
            {
                binder.Faults.Add(mark.Place, $"no clip has the mark '{Binder.Text(mark)}'");
            }
        }

        return new Moves(layers, pace, ignored);
    }

    private static void Merge(OrderedDictionary<string, MapNode> layer, TextNode name, Node value)
    {
        // Plain text is short for a map with only a clip: "Idle: x" reads as "Idle: { clip: x }".
        var state = value is TextNode { IsNothing: false }
            ? new MapNode(value.Place, [(new TextNode(value.Place, "clip"), value)])
            : Binder.Map(value);
        // Setting a key that exists keeps its position. So the base's first state stays the
        // resting one, and states that a file adds come later, where AnimatorLayer tries their
        // conditions first.
        layer[name.Text] = layer.TryGetValue(name.Text, out var earlier) ? earlier.OverlaidWith(state) : state;
    }

    private static string[] Words(Node? node) => node is null ? [] : [.. Binder.Items(node).Select(Binder.Text)];

    /// <summary>
    /// "moving and not armed" gives moving as up and armed as not up. A term of any other shape is
    /// taken whole as a parameter's name.
    /// </summary>
    private static Condition[] Conditions(Node? node) =>
    [
        .. Words(node).SelectMany(text => text.Split(" and ")).Select(term => term.Split(' ') is ["not", var name]
            ? new Condition(name, IsUp: false)
            : new Condition(term, IsUp: true)),
    ];

    private void Overlay(MapNode file, int depth)
    {
        // The base goes first, so that this file's states and pace win over it. Events and ignored
        // triggers add up instead. Twelve bases in a row are allowed; a thirteenth counts as a
        // loop.
        if (file["base"] is { } parent)
        {
            Overlay(
                depth < MostDepth
                    ? Binder.Map(binder.Library.Parse(Binder.Text(parent), parent.Place))
                    : throw new ContentException(parent.Place, "the moves build on themselves"),
                depth + 1);
        }

        foreach (var (key, value) in file.Without("base").Entries)
        {
            switch (key.Text)
            {
                case "pace": pace = Binder.Text(value); break;
                case "ignores": ignored.AddRange(Words(value)); break;
                case "events": events.AddRange(Binder.Map(value).Entries); break;
                case "upper":
                    Binder.Map(value).Entries.ToList().ForEach(state => Merge(upper, state.Key, state.Value));
                    break;
                case [>= 'A' and <= 'Z', ..]: Merge(whole, key, value); break;
                default: binder.Faults.Add(key.Place, $"'{key.Text}' is no key, nor a Capitalised state"); break;
            }
        }
    }

    private List<Move> Build(OrderedDictionary<string, MapNode> layer)
    {
        List<Move> moves = [];
        foreach (var (name, state) in layer)
        {
            var then = Words(state["then"]).FirstOrDefault();
            // A state can be followed only by one of its own layer, as each layer looks up names
            // among its own moves.
            if (then is not null && !layer.ContainsKey(then))
            {
                binder.Faults.Add(state.Place, $"there is no state '{then}' to follow '{name}'");
            }

            binder.Faults.Gather(() => moves.Add(new Move(
                name,
                ClipOf(state),
                Words(state["on"]),
                Conditions(state["when"]),
                then,
                state["fade"] is { } fade ? binder.Read<float>(fade) : UsualFade,
                state["final"] is { } final && binder.Read<bool>(final),
                state.Place)));
        }

        return moves;
    }

    private Clip ClipOf(MapNode state)
    {
        var draft = new ClipDraft(binder).Overlay(RuleKeys.Aggregate(state, (rest, key) => rest.Without(key)));
        // An event is bound in each clip that has its mark, so one entry can serve several states.
        foreach (var (method, mark) in events.Where(binding => draft.HasMark(Binder.Text(binding.Mark))))
        {
            draft.Bind(method.Text, mark);
        }

        return draft.Build();
    }
}
