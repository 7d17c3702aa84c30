using System.Collections;
using System.Globalization;

namespace Gravenmoor.Engine.Content;

/// <summary>
/// Holds an authored number, each number of a vector, or the length of a list, to a range. Maps arrive by download,
/// so every count from which objects or work are multiplied declares one that the shipped content stays well inside.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WithinAttribute(double least, double most) : Attribute
{
    public double Least => least;

    public double Most => most;

    /// <summary>What is wrong with the value, or null when it is in range.</summary>
    internal string? Judge(object? value) => value switch
    {
        null => null,
        ICollection items when items.Count > most || items.Count < least => $"holds {items.Count} items, {Range}",
        ICollection => null,
        Vector2 vector => Judge(vector.X) ?? Judge(vector.Y),
        Vector3 vector => Judge(vector.X) ?? Judge(vector.Y) ?? Judge(vector.Z),
        IConvertible number when Convert.ToDouble(number, CultureInfo.InvariantCulture) is var amount
            && !(amount >= least && amount <= most) => string.Create(
                CultureInfo.InvariantCulture, $"is {amount:0.###}, {Range}"),
        _ => null,
    };

    private string Range => string.Create(CultureInfo.InvariantCulture, $"but must be from {least} to {most}");
}
