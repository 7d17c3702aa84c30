namespace Gravenmoor.Engine.Widgets;

/// <summary>Seats widgets from left to right.</summary>
public sealed class Row : LineArranger
{
    private protected override int Axis => 0;
}
