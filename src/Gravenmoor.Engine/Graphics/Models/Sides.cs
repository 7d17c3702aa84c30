namespace Gravenmoor.Engine.Graphics;

/// <summary>The naming of mirrored pairs: <c>Arm*</c> stands for <c>ArmR</c>, on +x, and <c>ArmL</c>.</summary>
internal static class Sides
{
    /// <summary>Both names of a pair, or a single name with no side.</summary>
    public static (string Name, bool? IsLeft)[] Of(string name) =>
        name.EndsWith('*') ? [(name[..^1] + 'R', false), (name[..^1] + 'L', true)] : [(name, null)];

    public static string Opposite(string name) => name switch
    {
        [.. var stem, 'R'] => stem + 'L',
        [.. var stem, 'L'] => stem + 'R',
        _ => name,
    };
}
