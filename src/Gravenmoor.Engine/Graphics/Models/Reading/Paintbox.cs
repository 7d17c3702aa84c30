namespace Gravenmoor.Engine.Graphics;

/// <summary>The colours a model can name: its own, then the palette's. The first to define a name keeps it.</summary>
internal sealed class Paintbox(Palette palette)
{
    private readonly Dictionary<string, Color> own = [];

    public void Define(string name, Color color) => own.TryAdd(name, color);

    public Color Mix(string text, Place place)
    {
        var cut = text.IndexOf('*') is >= 0 and var star ? star : text.Length;
        var isOwn = own.TryGetValue(text[..cut], out var color);
        return palette.TryRead(isOwn ? "#ffffff" + text[cut..] : text, out var read)
            ? (isOwn ? color * read : read)
            : throw new ContentException(place, $"'{text}' is neither a colour nor a word that fits here");
    }
}
