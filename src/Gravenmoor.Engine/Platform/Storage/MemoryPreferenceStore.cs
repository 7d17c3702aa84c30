namespace Gravenmoor.Engine.Platform;

/// <summary>A store for worlds without a data folder.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, string> values = [];

    /// <summary>While set, every write fails as on a full disk.</summary>
    public bool IsFull { get; set; }

    public Dictionary<string, string> ReadAll() => new(values);

    public void Write(string key, string? value)
    {
        if (IsFull)
        {
            throw new StoreException("The store is full.", StoreTrouble.Full);
        }

        if (value is null)
        {
            values.Remove(key);
        }
        else
        {
            values[key] = value;
        }
    }
}
