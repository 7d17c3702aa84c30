/*
 * Adds a letter to one string for each event method called, so a test can compare which events
 * fired, how often and in which order.
 */
namespace Gravenmoor.Tests.Engine.Animation;

/// <summary>Writes down the clip events that reach it.</summary>
public sealed class EventProbe : Component
{
    public string Heard { get; private set; } = "";

    public float Level { get; set; }

    public Action? OnB { get; set; }

    public void A() => Heard += "A";

    internal void B()
    {
        Heard += "B";
        OnB?.Invoke();
    }

    internal void C() => Heard += "C";
}
