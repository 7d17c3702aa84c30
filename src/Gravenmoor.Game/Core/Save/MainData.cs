using System.Text.Json;

namespace Data;

/// <summary>
/// All of the player's progress. Change its fields, then <see cref="Save"/>. Their order is the stored order.
/// </summary>
public sealed class MainData
{
    public const string Key = "mainData";

    public PlayerActivity playerActivity = new();
    public ShopData shopData = new();
    public List<DailyMissionTask> dailyMissionTask = [];
    public List<TicketReward> ticketRewards = [];
    public List<Currencies> currencies = [];
    public List<_Stat> stats = [];
    public List<_Weapon> weapons = [];
    public List<Task> tasks = [];
    public List<Base> bases = [];
    public List<BaseZone> basezone = [];
    public List<GateZone> gatezone = [];
    public List<_Gate> gates = [];
    public IdleLevel idleLevel = new();
    public List<MapSM> listMapSM = [];
    public int currentLevelSM;
    public int currentDifficultySM;

    /// <summary>The current world's record; a fresh one if none was loaded.</summary>
    public static MainData Instance
    {
        get
        {
            var slots = World.Current.Slots;
            if (slots.Find<MainData>() is not { } record)
            {
                slots.Set(record = new MainData());
            }

            return record;
        }
    }

    public void Save() => SaveData(ToText());

    public void SaveData(string data) => World.Current.Preferences.Set(Key, data);

    public string LoadData() => World.Current.Preferences.Text(Key);

    /// <summary>
    /// Makes the stored record the current one. A text that can't be read leaves the current record; that text, and
    /// one with impossible values, is set aside before a save can overwrite it.
    /// </summary>
    public void Load()
    {
        var world = World.Current;
        var text = LoadData();
        if (text == "")
        {
            world.Slots.Set<MainData>(null);
        }
        else if (Json.TryRead<MainData>(text) is { } stored)
        {
            if (new SaveRepair(stored).Run())
            {
                world.Preferences.SetAside(Key, text);
                world.Log.Warning("The save held impossible values; they were mended and the text was set aside");
            }

            world.Slots.Set(stored);
        }
        else
        {
            world.Preferences.SetAside(Key, text);
            world.Log.Error("The save can't be read; its text was set aside");
        }
    }

    public string ToText() => JsonSerializer.Serialize(this, Json.Indented);
}
