namespace Gravenmoor.Engine.Platform;

/// <summary>A record that only grows, line by line. Losing a line is never the writer's problem.</summary>
public interface ILineFile
{
    void Append(string line);
}
