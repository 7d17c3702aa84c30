namespace Gravenmoor.Game.Core;

/// <summary>The value of a remote key.</summary>
public readonly record struct RemoteValue(string Text)
{
    /// <summary>0 for a text that is no number.</summary>
    public float Number => float.TryParse(Text, out var number) && float.IsFinite(number) ? number : 0;

    public bool Flag => Text.Trim().ToLowerInvariant() is "true" or "1" or "yes" or "on";
}
