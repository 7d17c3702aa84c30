namespace Gravenmoor.Tools.Benches;

/// <summary>Measures something and reports figures. Every class of this kind is found and run.</summary>
public interface IBench
{
    /// <summary>It runs when the word asked for is in this, or begins with it.</summary>
    string Name { get; }

    /// <summary>
    /// Whether a silent run goes before the one that reports. A method runs unoptimised at first, and is compiled again
    /// in the background once it has been called often. Until then a frame can take four times as long as it does for
    /// a player a few seconds into play, and a bench whose scene changes as it plays cannot simply play on until then.
    /// </summary>
    bool IsRehearsed => true;

    void Run(Meter meter);
}
