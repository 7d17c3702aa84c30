using Serilog;

namespace Gravenmoor.Game.Core;

/// <summary>Makes a world that opens on the loading screen with its first step.</summary>
public static class GameStart
{
    private const long LogBytes = 2 * 1024 * 1024;
    private const long AnalyticsBytes = 1024 * 1024;

    private static readonly TimeSpan WebPatience = TimeSpan.FromSeconds(10);

    // Time enough for the largest bundle on a slow line; a server that trickles must not hold the loading screen.
    private static readonly TimeSpan WebDeadline = TimeSpan.FromMinutes(2);

    /// <summary>The user's own data folder, by the system's convention.</summary>
    public static string UsualFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gravenmoor");

    /// <summary>The one way into the game, for players, tools and tests alike.</summary>
    public static World With(GameServices services, int seed, TimeProvider calendar, ILogger log)
    {
        var world = new World(GameContent.Library, seed, calendar, log, services.Store);
        world.Slots.Set(services);
        world.Slots.Set<INotifier>(new StoredNotifier(world.Preferences, calendar));
        world.Audio.EffectsAreOff = () => world.Preferences.IsOff(Switches.Sound);
        world.Scenes.Load(SceneIndex.Loading);
        return world;
    }

    /// <summary>
    /// Starts with the real services on a data folder, which stays locked until the world is disposed.
    /// </summary>
    /// <exception cref="StartException">The folder is in use or unusable, or its settings are malformed.</exception>
    public static World InFolder(string folder, int seed, TimeProvider calendar)
    {
        List<IDisposable> owned = [];
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            var settings = GameSettings.Read(folder);
            Own(LockFolder(folder));
            var log = LineLog.To(new CappedFile(Path.Combine(folder, "game.log"), LogBytes));
            var services = new GameServices
            {
                Settings = settings,
                Store = Own(SqlitePreferenceStore.Open(Path.Combine(folder, "preferences.db"), log)),
                Files = new DataFolder(folder),
                Bundles = new DataFolder(Path.Combine(folder, ContentPack.BundleFolder)),
                Web = Own(new HttpWeb(WebPatience, WebDeadline)),
                Packed = new DataFolder(ContentPack.BesideTheGame),
                Analytics = new CappedFile(Path.Combine(folder, "analytics.jsonl"), AnalyticsBytes),
                Ads = new PlaceholderAds(),
                Owned = owned,
            };
            return With(services, seed, calendar, log);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            owned.ForEach(resource => resource.Dispose());
            throw new StartException($"The data folder {folder} can't be used: {failure.Message}", failure);
        }

        T Own<T>(T resource)
            where T : IDisposable
        {
            owned.Insert(0, resource);
            return resource;
        }
    }

    /// <summary>Adds why a start was refused to the folder's log, where the folder allows it.</summary>
    public static void Record(string folder, StartException refusal)
    {
        try
        {
            var log = LineLog.To(new CappedFile(Path.Combine(folder, "game.log"), LogBytes));
            log.Error("{Refusal:l}", refusal.Message);
            (log as IDisposable)?.Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The terminal, and the window where there is one, still tell.
        }
    }

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private static FileStream LockFolder(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new StartException($"Gravenmoor is already running on the data folder {folder}.", failure);
        }
    }
}
