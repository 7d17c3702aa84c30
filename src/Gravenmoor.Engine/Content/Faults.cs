namespace Gravenmoor.Engine.Content;

/// <summary>Gathers what is wrong with content, so that it can all be reported together.</summary>
public sealed class Faults
{
    private readonly List<string> found = [];

    public IReadOnlyList<string> All => [.. found.Distinct()];

    public int Count => found.Count;

    public void Add(Place place, string fault) => found.Add($"{place}: {fault}");

    /// <summary>Does the work, and notes its faults instead of letting them end the caller.</summary>
    public void Gather(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException failure)
        {
            found.AddRange(failure.Faults);
        }
    }

    public void ThrowIfAny()
    {
        if (found.Count > 0)
        {
            throw new ContentException(All);
        }
    }
}
