namespace Gravenmoor.Engine.Platform;

/// <summary>
/// Where preferences last. A write is whole or not at all, and throws <see cref="IOException"/> if not, best a
/// <see cref="StoreException"/> that says why.
/// </summary>
public interface IPreferenceStore
{
    Dictionary<string, string> ReadAll();

    /// <summary>Stores a value; null removes the key.</summary>
    void Write(string key, string? value);
}
