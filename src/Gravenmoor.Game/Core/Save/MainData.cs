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

    // The wallet, the stats, the weapons and the missions grow these as they are made, between the load and the first
    // save; the camp's lists and the survival maps' wait for their scenes, and the first fight saves before either.
    [NeverEmpty]
    public List<DailyMissionTask> dailyMissionTask = [];
    [NeverEmpty]
    public List<TicketReward> ticketRewards = [];
    [NeverEmpty]
    public List<Currencies> currencies = [];
    [NeverEmpty]
    public List<_Stat> stats = [];
    [NeverEmpty]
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
    /// Makes the stored record the current one. A text that can't be read leaves the current record. The values that
    /// can't be read keep their defaults, where the rest of the save can't tell what they were, and impossible ones
    /// are mended; the text is then set aside before a save can overwrite it, and the player is told.
    /// </summary>
    public void Load()
    {
        var world = World.Current;
        var text = LoadData();
        List<JsonFault> faults = [];
        if (text == "")
        {
            world.Slots.Set<MainData>(null);
        }
        else if (Json.ReadFields<MainData>(text, faults) is { } stored)
        {
            faults.ForEach(fault => world.Log.Warning("The save's {Fault:l}; {Done:l}", fault, Done(fault)));
            new LostFlags(stored, faults).Recover();
            var mended = new SaveRepair(stored).Run();
            if (mended || faults.Count > 0)
            {
                var aside = world.Preferences.SetAside(Key, text);
                world.Log.Warning("The save was mended and its text was set aside as {Aside:l}", aside);
                world.Slots.Find<SaveWatch>()?.ShowMended(faults, mended, aside);
            }

            world.Slots.Set(stored);
        }
        else
        {
            var aside = world.Preferences.SetAside(Key, text);
            world.Log.Error("The save can't be read; its text was set aside as {Aside:l}", aside);
            world.Slots.Find<SaveWatch>()?.ShowUnreadable(aside);
        }
    }

    public string ToText() => JsonSerializer.Serialize(this, Json.Indented);

    private static string Done(JsonFault fault) => fault.What switch
    {
        JsonFault.Kind.Unknown => "it is kept with the text set aside",
        JsonFault.Kind.ByteOrderMark => "the mark is dropped",
        _ => "it keeps its default",
    };
}
