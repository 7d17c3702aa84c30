/*
 * Gives each record type one instance per world, which lives in the world's slots and keeps its
 * fields as JSON in the preferences. First use of Instance creates the record, and Initialize then
 * sets the key and loads. Load and LoadFromFile both go through TryOverwrite, which copies only
 * the fields that the text names, so the others keep their values.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Gravenmoor.Game.Core;

/// <summary>A record that stores its public fields under its type's name, apart from the main save.</summary>
public abstract class BaseDataSM<T>
    where T : BaseDataSM<T>, new()
{
    protected string saveKey = "";

    /// <summary>The current world's record, made and loaded on first use.</summary>
    public static T Instance
    {
        get
        {
            if (World.Current.Slots.Find<T>() is not { } record)
            {
                /// <summary>
                /// Set before Initialize runs, so that code reached from there which asks for
                /// Instance finds this record instead of making another.
                /// </summary>
                World.Current.Slots.Set(record = new T());
                record.Initialize();
            }

            return record;
        }
    }

    private static string Name => typeof(T).Name;

    private static World World => World.Current;

    private static IDataFiles Files => GameServices.Current.Files;

    public virtual void Initialize()
    {
        // Load reads under this key, so it comes first. Renaming the type changes the key, and
        // text stored under the old name is no longer found.
        saveKey = Name;
        Load();
    }

    public virtual void Save()
    {
        World.Preferences.Set(saveKey, ToText());
        World.Log.Debug("{Name:l} data saved.", Name);
    }

    public virtual void Load()
    {
        var text = World.Preferences.Text(saveKey);
        if (!World.Preferences.Has(saveKey))
        {
            World.Log.Information("No saved {Name:l} data found.", Name);
        }
        else if (TryOverwrite(text))
        {
            World.Log.Information("{Name:l} data loaded.", Name);
        }
        else
        {
            // Text that can't be read is handed over to be set aside, and the record keeps the
            // values it had.
            World.Preferences.SetAside(saveKey, text);
        }
    }

    public virtual void Delete()
    {
        // Only the stored text goes; the record in memory keeps its values, and a later Save
        // stores them again.
        World.Preferences.Remove(saveKey);
        World.Log.Information("{Name:l} data deleted.", Name);
    }

    public virtual void SaveToFile(string fileName)
    {
        Files.Write(fileName, Encoding.UTF8.GetBytes(ToText()));
        World.Log.Information("{Name:l} data saved to file: {Path:l}", Name, Path.Combine(Files.Folder, fileName));
    }

    public virtual void LoadFromFile(string fileName)
    {
        var path = Path.Combine(Files.Folder, fileName);
        if (!Files.Has(fileName))
        {
            World.Log.Information("No {Name:l} data file found at: {Path:l}", Name, path);
        }
        else if (TryOverwrite(Encoding.UTF8.GetString(Files.Read(fileName))))
        {
            World.Log.Information("{Name:l} data loaded from file: {Path:l}", Name, path);
        }
    }

    /// <summary>
    /// The cast makes the serializer work from the derived type, whose fields the base type doesn't
    /// declare.
    /// </summary>
    private string ToText() => JsonSerializer.Serialize((T)this, Json.Compact);

    /// <summary>Takes over the fields that the text names, or none if it can't be read.</summary>
    private bool TryOverwrite(string text)
    {
        // Read twice: once for the values, once for the names present. With fields a = 1 and b =
        // 2, the text {"a":5} gives a = 5 and leaves b at 2.
        if (Json.TryRead<T>(text) is not { } stored
            || Json.TryRead<Dictionary<string, JsonElement>>(text) is not { } named)
        {
            World.Log.Error("The {Name:l} data can't be read", Name);
            return false;
        }

        var fields = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (var field in fields.Where(field => named.ContainsKey(field.Name)))
        {
            field.SetValue(this, field.GetValue(stored));
        }

        return true;
    }
}
