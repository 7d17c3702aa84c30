using Serilog;

namespace Gravenmoor.Engine.Platform;

/// <summary>
/// Texts and numbers by key. Reads come from memory; writes go to the store at once, or in a frame at its end. A write
/// that fails leaves the earlier value in the store, while this run goes on with the new one.
/// </summary>
public sealed class Preferences(IPreferenceStore store, ILogger log)
{
    private readonly Dictionary<string, string> values = store.ReadAll();
    private readonly OrderedDictionary<string, string?> held = [];
    private bool holding;
    private bool failing;

    /// <summary>Raised on every write that fails, with what stood in its way.</summary>
    public event Action<StoreTrouble>? WriteFailed;

    public bool Has(string key) => values.ContainsKey(key);

    public string Text(string key) => values.GetValueOrDefault(key, "");

    /// <summary>The number under a key; 0 when there is none.</summary>
    public int Number(string key) => int.TryParse(Text(key), out var number) ? number : 0;

    public void Set(string key, int number) => Set(key, number.ToString());

    public void Set(string key, string text)
    {
        values[key] = text;
        Store(key, text);
    }

    public void Remove(string key)
    {
        values.Remove(key);
        Store(key, null);
    }

    /// <summary>Keeps a text that can't be used, once, under a key of its own that begins with "KEY.broken".</summary>
    /// <returns>The key that keeps it.</returns>
    public string SetAside(string key, string text)
    {
        var aside = $"{key}.broken";
        for (var count = 2; Has(aside) && Text(aside) != text; count++)
        {
            aside = $"{key}.broken{count}";
        }

        Set(aside, text);
        return aside;
    }

    /// <summary>
    /// Keeps writes back until <see cref="Release"/>. A trade that saves after each of its steps is then stored whole
    /// or not at all, whenever the process is killed.
    /// </summary>
    internal void Hold() => holding = true;

    internal void Release()
    {
        holding = false;
        foreach (var (key, text) in held)
        {
            Store(key, text);
        }

        held.Clear();
    }

    private void Store(string key, string? text)
    {
        if (holding)
        {
            held[key] = text;
            return;
        }

        try
        {
            store.Write(key, text);
            failing = false;
        }
        catch (IOException failure)
        {
            // Some callers write in every frame, so a run of failures gets one line.
            if (!failing)
            {
                log.Error("Could not store {Key:l}: {Reason:l}", key, failure.Message);
            }

            failing = true;
            WriteFailed?.Invoke((failure as StoreException)?.Trouble ?? StoreTrouble.Other);
        }
    }
}
