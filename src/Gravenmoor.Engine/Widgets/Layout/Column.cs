namespace Gravenmoor.Engine.Widgets;

/// <summary>Seats widgets from top to bottom.</summary>
public sealed class Column : LineArranger
{
    private protected override int Axis => 1;
}
