using Gravenmoor.Tools.Driving;
using SkiaSharp;

namespace Gravenmoor.Tools.Shots;

/// <summary>Takes the pictures of one shot script with the real renderer.</summary>
public sealed class Studio(Easel easel, string folder, string script, string word)
{
    /// <summary>How many pictures were written.</summary>
    public int Count { get; private set; }

    /// <summary>Whether a picture was asked for; a script may skip the work for those that were not.</summary>
    public bool Wants(string name) => FullName(name).Contains(word, StringComparison.OrdinalIgnoreCase);

    /// <summary>Writes what a player would see now as SCRIPT-NAME.png, if it is wanted.</summary>
    public void Snap(Playtest play, string name = "")
    {
        if (Wants(name))
        {
            using var picture = Capture(play);
            Save(picture, name);
            LayoutAudit.Of(play.World).ForEach(fault => Console.Error.WriteLine($"  layout: {fault}"));
        }
    }

    /// <summary>What a player would see now, for a script that puts a sheet together.</summary>
    public SKBitmap Capture(Playtest play) => easel.Capture(play.World);

    public void Save(SKBitmap picture, string name)
    {
        var path = Path.Combine(folder, $"{FullName(name).Replace('/', '-')}.png");
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine(path);
        Count++;
    }

    private string FullName(string name) => name == "" ? script : $"{script}-{name}";
}
