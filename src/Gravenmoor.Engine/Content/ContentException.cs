namespace Gravenmoor.Engine.Content;

/// <summary>Content that can't be used. Each fault reads "file:line: what is wrong".</summary>
public sealed class ContentException(IReadOnlyList<string> faults) : Exception(string.Join('\n', faults))
{
    public ContentException(Place place, string fault)
        : this([$"{place}: {fault}"])
    {
    }

    public IReadOnlyList<string> Faults { get; } = faults;
}
