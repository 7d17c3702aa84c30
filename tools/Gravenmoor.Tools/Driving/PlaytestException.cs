namespace Gravenmoor.Tools.Driving;

/// <summary>The game logged an error, or what a script waited for never came.</summary>
public sealed class PlaytestException(string message) : Exception(message);
