/*
 * Gathers the keys of a clip, and of the clips it builds on, into one set of tracks, events and
 * marks, which Build turns into a Clip. Overlay lays down the parent first and then passes each
 * key of its own map to Set, in the order written. Tracks and events stay unread nodes until
 * Build, so they see the final marks and looping. Marks and mirroring take effect at once, so for
 * them the order of the keys matters.
 */
namespace Gravenmoor.Engine.Animation;

/// <summary>A clip while it is being read: what is written later replaces what came before, track by track.</summary>
internal sealed class ClipDraft(Binder binder)
{
    /// <summary>
    /// Twelve paths may be followed in a row. A clip that leads back to itself is caught by this
    /// count alone, and a longer honest chain is refused with it.
    /// </summary>
    private const int MostDepth = 12;
    private const float ShortestLength = 0.01f;

    private readonly OrderedDictionary<string, Node> events = [];
    /// <summary>
    /// A mark may stand for several moments. The two given here can be redefined like others.
    /// </summary>
    private readonly Dictionary<string, float[]> marks = new() { ["start"] = [0], ["end"] = [1] };
    private OrderedDictionary<Channel, WrittenTrack> tracks = [];
    private float length = 1;
    private bool loops;

    /// <param name="node">A clip's path, or its keys.</param>
    /// <param name="depth">How many clips build on this one.</param>
    public ClipDraft Overlay(Node node, int depth = 0)
    {
        if (node is TextNode { IsNothing: false } path)
        {
            return depth < MostDepth
                ? Overlay(binder.Library.Parse(Binder.Text(path), path.Place), depth + 1)
                : throw new ContentException(node.Place, "the clip builds on itself");
        }

        var map = Binder.Map(node);
        if (map["clip"] is { } parent)
        {
            // The parent comes first so that the keys below replace its own. The depth grows only
            // where a path is followed.
            Overlay(parent, depth);
        }

        // This covers the tracks written in this map; those of the parent keep their own setting.
        var isShared = map["shared"] is { } shared && binder.Read<bool>(shared);
        foreach (var (key, value) in map.Without("clip").Without("shared").Entries)
        {
            binder.Faults.Gather(() => Set(key, value, isShared));
        }

        return this;
    }

    public bool HasMark(string name) => marks.ContainsKey(name);

    /// <summary>
    /// Replaces all earlier moments of the method. They are looked up in Build, so a mark they name
    /// may still be defined afterwards.
    /// </summary>
    public void Bind(string method, Node moments) => events[method] = moments;

    /// <summary>
    /// The sort is stable, so events at the same moment stay in the order in which their methods
    /// were first bound.
    /// </summary>
    public Clip Build() => new(
        length,
        loops,
        [
            .. tracks.Select(pair => new Track(
                pair.Key,
                CurveReader.Read(pair.Value.Keys, pair.Key.Aspect, loops, binder.Library.Palette),
                pair.Value.IsShared,
                pair.Value.IsMirrored,
                pair.Value.Lag)),
        ],
        [
            .. events.SelectMany(pair => Moments(pair.Value).Select(at => new ClipEvent(at, pair.Key)))
                .OrderBy(call => call.At),
        ]);

    private void Set(TextNode key, Node value, bool isShared)
    {
        switch (key.Text)
        {
            case "length": length = MathF.Max(binder.Read<float>(value), ShortestLength); break;
            case "loop": loops = binder.Read<bool>(value); break;
            case "mirror" when binder.Read<bool>(value): Mirror(); break;
            // Moments are resolved here and now, so a mark can build only on marks that were set
            // before it.
            case "marks": Each(value, (name, moments) => marks[name] = Moments(moments)); break;
            case "events": Each(value, Bind); break;
            // Only the first dot splits: "lamp.Light.Power" gives the target "lamp" and the member
            // "Light.Power", whose remaining dot makes SetTrack treat it as a member.
            case var name when name.Split('.', 2) is [var target, var what]:
                SetTrack(target, what, value, isShared);
                break;
            default: throw new ContentException(key.Place, $"'{key.Text}' means nothing in a clip");
        }
    }

    private static void Each(Node map, Action<string, Node> use)
    {
        foreach (var (name, value) in Binder.Map(map).Entries)
        {
            use(name.Text, value);
        }
    }

    private void SetTrack(string target, string what, Node keys, bool isShared)
    {
        var aspect = what switch
        {
            "move" => Aspect.Move,
            "turn" => Aspect.Turn,
            "size" => Aspect.Size,
            "on" => Aspect.On,
            _ when what.Contains('.') => Aspect.Member,
            _ => throw new ContentException(keys.Place, $"'{what}' is not move, turn, size, on or Component.member"),
        };
        // A target that ends in '~' names its sides as '*' does, but the left one lags by half a
        // clip.
        var alternates = target.EndsWith('~');
        foreach (var (name, isLeft) in Sides.Of(target.Replace('~', '*')))
        {
            var channel = new Channel(name, aspect, aspect == Aspect.Member ? what : "");
            // Removing first puts a rewritten track at the end of the order, and lets a value of
            // nothing drop an inherited track.
            tracks.Remove(channel);
            if (keys is not TextNode { IsNothing: true })
            {
                var lag = alternates && isLeft == true ? 0.5f : 0;
                tracks[channel] = new WrittenTrack(keys, isShared, isLeft == true, lag);
            }
        }
    }

    /// <summary>
    /// Builds a new dictionary, since renaming in place would overwrite the opposite side's track
    /// before it had moved. Tracks written after the mirror key are untouched, a second mirroring
    /// undoes the first, and a lag travels with its track.
    /// </summary>
    private void Mirror() => tracks = new(tracks.Select(pair => KeyValuePair.Create(
        pair.Key with { Target = Sides.Opposite(pair.Key.Target) },
        pair.Value with { IsMirrored = !pair.Value.IsMirrored })));

    /// <summary>
    /// Marks are tried first. Other text that starts with 'A' or a later character counts as an
    /// unknown name, and the rest must be a number: "end" gives 1 unless redefined, "0.25" gives
    /// 0.25, and "1.5" is refused.
    /// </summary>
    private float[] Moments(Node node) => [.. Binder.Items(node).SelectMany(item => Binder.Text(item) switch
    {
        var name when marks.TryGetValue(name, out var marked) => marked,
        [>= 'A', ..] name => throw new ContentException(item.Place, $"the clip has no mark '{name}'"),
        _ when binder.Read<float>(item) is >= 0 and <= 1 and var share => [share],
        _ => throw new ContentException(item.Place, "a moment is a share of the clip, from 0 to 1"),
    })];

    private sealed record WrittenTrack(Node Keys, bool IsShared, bool IsMirrored, float Lag);
}
