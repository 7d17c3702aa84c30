using Serilog;

namespace Gravenmoor.Engine.Platform;

/// <summary>
/// Texts and numbers by key. Reads come from memory; each write goes to the store at once. A write that fails leaves
/// the earlier value in the store, while this run goes on with the new one.
/// </summary>
public sealed class Preferences(IPreferenceStore store, ILogger log)
{
    private readonly Dictionary<string, string> values = store.ReadAll();
    private bool failing;

    public event Action? WriteFailed;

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
    public void SetAside(string key, string text)
    {
        var aside = $"{key}.broken";
        for (var count = 2; Has(aside) && Text(aside) != text; count++)
        {
            aside = $"{key}.broken{count}";
        }

        Set(aside, text);
    }

    private void Store(string key, string? text)
    {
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
            WriteFailed?.Invoke();
        }
    }
}
