namespace Gravenmoor.Engine.Graphics;

/// <summary>Reads a list of values as a curve: evenly spaced from 0 to 1, and joined by straight lines.</summary>
internal static class Keys
{
    public static float At(this float[] keys, float share)
    {
        var (from, to, blend) = Locate(keys.Length, share);
        return float.Lerp(keys[from], keys[to], blend);
    }

    public static Color At(this Color[] keys, float share)
    {
        var (from, to, blend) = Locate(keys.Length, share);
        return Color.Blend(keys[from], keys[to], blend);
    }

    public static Color Faded(this Color color, float opacity) => color with { A = color.A * opacity };

    private static (int From, int To, float Blend) Locate(int count, float share)
    {
        var place = Math.Clamp(share, 0, 1) * (count - 1);
        var from = (int)place;
        return (from, Math.Min(from + 1, count - 1), place - from);
    }
}
