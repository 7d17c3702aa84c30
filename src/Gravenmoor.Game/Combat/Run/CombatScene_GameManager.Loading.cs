using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

// Finding the stage's map and putting it in place.
public sealed partial class CombatScene_GameManager
{
    public const int TutorialMap = 999;
    public const int FirstMap = 1;

    private const string ShippedMaps = "Prefabs/MapUnit/";
    private const string MapBundle = "map";
    private const float ApologySeconds = 3;

    /// <summary>The air around the hunter, switched on a moment after the map is in place.</summary>
    public required SceneObject scenery;

    public required Notice loadFailed;

    private Map? map;

    public int IdMap { get; private set; }

    public bool marketingMap => IdMap is 1001 or 1002;

    public bool HasMap => map is not null;

    public Map currentMap => map ?? throw new InvalidOperationException("The map has not been loaded yet.");

    public void PlayLevel(int mapID)
    {
        IdMap = mapID;
        AnalyticsManager.Instance.LogEventWithOneParam($"StartStageNumber_{mapID}");
        AnalyticsManager.Instance.LogEventWithOneParam("Start");
        Run(LoadMap());
        Player.instance.Owner.Active = false;
        LightFollowPlayer.Instance.VFX.Active = false;
        State = CombatSceneState.Safezone;
        Screen.ShowPopupLoading();
    }

    private IEnumerable<Wait> LoadMap()
    {
        // The cover must be up, and drawn, before the long frame that builds the map.
        yield return Wait.Frame;
        yield return Wait.Frame;
        map = PlaceMap();
        if (map is null)
        {
            loadFailed.Show();
            yield return Wait.RealSeconds(ApologySeconds);
            LoadCamp();
            yield break;
        }

        Observer.Instance.Notify(EventName.LoadMapDone);
        if (IdMap == TutorialMap)
        {
            AnalyticsManager.Instance.LogEventWithOneParam("Tutorial_Step1_Start");
        }
    }

    private Map? PlaceMap()
    {
        var isShipped = IdMap is TutorialMap or FirstMap;
        var path = $"{(isShipped ? ShippedMaps : "")}Map {IdMap}";
        if ((isShipped ? World.Content : ContentPack.Open(MapBundle)) is not { } library)
        {
            World.Log.Error("Failed to load AssetBundle!");
            return null;
        }

        try
        {
            return Placed(library.Template(path));
        }
        catch (Exception failure) when (failure is ContentException or InvalidOperationException)
        {
            World.Log.Error(failure, "Failed to load asset at path: {Path:l}", path);

            // A map that can't be built is the bundle's fault as much as one that can't be opened.
            if (!isShipped)
            {
                ContentPack.Discard(MapBundle);
            }

            return null;
        }
    }

    /// <summary>A map's own faults are looked for before it starts, since a downloaded one may ask for too much.</summary>
    private static Map Placed(Template template)
    {
        var copy = template.SpawnInactive();
        var map = copy.Get<Map>();
        List<string> faults = [];
        map.Verify(faults.Add);
        if (faults.Count > 0)
        {
            copy.Destroy();
            throw new ContentException(new Place(template.Path, 1), string.Join(' ', faults));
        }

        copy.Active = true;
        return map;
    }

    private void LoadMapDone(object? data)
    {
        DelayFunction(1, () => scenery.Active = true);
        Player.instance.Owner.Active = true;
        Screen.GameplayPanel.SetIconBoss(IdMap);
        SoundManager.Instance.PlayBG(SoundTag.Bgm_BattleTheme);
        virtualCameraLookBoss.Follow = currentMap.boss.Owner;
        PlayerCombat.Instance.HealthBar.sldHealthBar.Owner.Active = false;
        if (CountEffectZoomCamera.Instance.GoToNewMap(IdMap))
        {
            ZoomCameraToBoss();
        }
        else
        {
            ZoomCameratoPlayer();
        }

        // The very first outing is there to teach the lamp, so it must end in the dark and not in the arena.
        if (IdMap == FirstMap && !Activity.isFirstTimeGameplay)
        {
            Activity.isFirstTimeGameplay = true;
            MainData.Instance.Save();
            currentMap.bossZone.CloseLine();
        }
    }
}
