namespace Gravenmoor.Tools.Shots;

/// <summary>
/// Plays the game to some moments and takes their pictures. Every class of this kind is found and run.
/// </summary>
public interface IShotScript
{
    /// <summary>
    /// What the names of its pictures begin with. It runs when the word asked for is in this, or begins with it.
    /// </summary>
    string Name { get; }

    void Run(Studio studio);
}
