namespace Gravenmoor.Engine.Landscape;

/// <summary>The look of a place: its ground, what grows and stands on it, what borders it, and its light.</summary>
[ContentAt("Themes")]
public sealed class LandTheme : Asset
{
    public Atmosphere Atmosphere { get; init; } = Atmosphere.Night;

    /// <summary>Colour names of the props, and what they stand for here.</summary>
    public Dictionary<string, string> Colors { get; init; } = [];

    public required Color Ground { get; init; }

    /// <summary>The ground beyond the border.</summary>
    public required Color Wilds { get; init; }

    /// <summary>The trodden earth of a path, under its paving.</summary>
    public required Color Track { get; init; }

    /// <summary>Earlier ones lie over later ones.</summary>
    public IReadOnlyList<Patch> Patches { get; init; } = [];

    /// <summary>They take turns along the edge of the land.</summary>
    public IReadOnlyList<Border> Borders { get; init; } = [];

    /// <summary>Earlier ones have the first pick of the room. Each rule dresses every tile again.</summary>
    [Within(0, 100)]
    public IReadOnlyList<Scatter> Scatter { get; init; } = [];

    /// <summary>The props that stand in the way on an endless field.</summary>
    public IReadOnlyList<string> Obstacles { get; init; } = [];

    [Within(0, 20)]
    public IReadOnlyList<Motes> Motes { get; init; } = [];

    internal Dictionary<string, Prop> Props { get; } = [];

    /// <summary>Reads one of the models under Models/Props in this theme's colours.</summary>
    internal Prop ReadProp(string name, Place place, Binder binder)
    {
        var colors = new MapNode(Place, [.. Colors.Select(pair => (Text(pair.Key), (Node)Text(pair.Value)))]);
        var recolored = new MapNode(place, [(Text("base"), Text($"Models/Props/{name}")), (Text("colors"), colors)]);
        return new Prop(Model.Read(recolored, binder).Mesh);

        TextNode Text(string text) => new(place, text);
    }

    protected internal override void Complete(Binder binder)
    {
        var names = Scatter.SelectMany(scatter => scatter.Props)
            .Concat(Borders.SelectMany(border => border.Pieces.Concat(border.Posts)))
            .Concat(Obstacles);
        foreach (var name in names.Distinct())
        {
            binder.Faults.Gather(() => Props[name] = ReadProp(name, Place, binder));
        }
    }
}
