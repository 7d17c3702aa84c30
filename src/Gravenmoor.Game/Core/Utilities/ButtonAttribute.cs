namespace Gravenmoor.Game.Core;

/// <summary>Marks a method as a button for an editor: its label, the row it shares, and the space before it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ButtonAttribute(string name, string row = "", float space = 0) : Attribute
{
    public string Name => name;

    public string Row => row;

    public float Space => space;

    public bool HasRow => !string.IsNullOrEmpty(row);
}
