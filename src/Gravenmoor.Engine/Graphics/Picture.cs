namespace Gravenmoor.Engine.Graphics;

/// <summary>What a world looks like: its visuals, the camera that sees them, and the light and air between.</summary>
public sealed class Picture(FrameClock clock)
{
    /// <summary>Visuals on this layer are drawn once more, over the widgets.</summary>
    public const string HighlightLayer = "Highlight";

    private const double RateWindow = 0.5;

    private (double Time, long Pictures) rateStart;

    public CameraDirector Cameras { get; } = new();

    /// <summary>What the camera sees, as of the end of the last frame.</summary>
    public View View => Cameras.View;

    public Atmosphere Atmosphere { get; set; } = Atmosphere.Night;

    /// <summary>From 0 to 1: how far the moonlight has dimmed and the fog has closed in.</summary>
    public float Gloom { get; set; }

    /// <summary>A colour that bleeds in from the edges of the picture, as strongly as its alpha.</summary>
    public Color Alarm { get; set; }

    /// <summary>How many pictures were really drawn; the host counts them.</summary>
    public long PicturesDrawn { get; set; }

    public float PicturesPerSecond { get; private set; }

    /// <summary>Every visual that is switched on, in view or not.</summary>
    public IEnumerable<Visual> Showing => Visuals.All;

    internal VisualSet Visuals { get; } = new();

    /// <summary>Fills a list with the scene as the camera sees it, or with one layer of it.</summary>
    public void Compose(DrawList list, string? layer = null)
    {
        list.Begin(View);
        Visuals.Draw(list, layer);
    }

    internal void Advance()
    {
        Cameras.Advance(clock.RealDelta);
        var elapsed = clock.RealTime - rateStart.Time;
        if (elapsed >= RateWindow)
        {
            PicturesPerSecond = (float)((PicturesDrawn - rateStart.Pictures) / elapsed);
            rateStart = (clock.RealTime, PicturesDrawn);
        }
    }
}
