namespace Gravenmoor.Tools.Driving;

/// <summary>
/// A player's machine in memory: all that outlasts a run of the game, and all that can go wrong around it.
/// </summary>
public sealed class Machine : ILineFile
{
    private static readonly Lazy<MemoryFiles> Packed = new(() =>
    {
        var files = new MemoryFiles();
        ContentPack.Write(files);
        return files;
    });

    private readonly List<string> analytics = [];

    public GameSettings Settings { get; set; } = new();

    public MemoryPreferenceStore Store { get; } = new();

    /// <summary>A real database to use in place of the store in memory.</summary>
    public IPreferenceStore? Database { get; set; }

    public MemoryFiles Files { get; } = new();

    public MemoryFiles Bundles { get; } = new();

    public ScriptedWeb Web { get; } = new();

    /// <summary>A real web to use in place of the scripted one.</summary>
    public IWeb? Network { get; set; }

    public FickleAds Ads { get; } = new();

    public IEnumerable<AnalyticsRecord> Analytics =>
        analytics.Select(Json.TryRead<AnalyticsRecord>).OfType<AnalyticsRecord>();

    /// <summary>The save as a restart would find it.</summary>
    public MainData StoredSave => Json.TryRead<MainData>((Database ?? Store).ReadAll().GetValueOrDefault(MainData.Key, "")) ?? new();

    /// <summary>A machine with a save on it, unless there is nothing to prepare.</summary>
    public static Machine With(Action<MainData>? prepare)
    {
        var machine = new Machine();
        if (prepare is not null)
        {
            var save = new MainData();
            prepare(save);
            machine.Store.Write(MainData.Key, save.Grown().ToText());
        }

        return machine;
    }

    public GameServices Services() => new()
    {
        Settings = Settings,
        Store = Database ?? Store,
        Files = Files,
        Bundles = Bundles,
        Web = Network ?? Web,
        Packed = Packed.Value,
        Analytics = this,
        Ads = Ads,
    };

    void ILineFile.Append(string line) => analytics.Add(line);
}
