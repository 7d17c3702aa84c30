namespace Gravenmoor.Tools.Benches;

/// <summary>Measures something and reports figures. Every class of this kind is found and run.</summary>
public interface IBench
{
    /// <summary>It runs when the word asked for is in this, or begins with it.</summary>
    string Name { get; }

    void Run(Meter meter);
}
