namespace Gravenmoor.Game.Hub;

/// <summary>
/// Seats a station's sign where it covers no other station's pad, nor the hunter standing there. From the camera
/// high above, the pad of the station behind often lies just above a roof on the screen, and the nearer the top of
/// the picture the two are, the nearer it comes: a sign that can't stand tall wherever the walker's camera shows it
/// puts its icon before its name on one line, and where even that is not enough it moves a little down or aside,
/// and fades rather than cover the pad.
/// </summary>
public sealed class StationSign : Component
{
    /// <summary>
    /// Where the walker's camera is put to see whether a sign can stand tall: to either side, and from so far behind
    /// the sign to so far ahead of it, which takes the sign from the top of the picture to the bottom.
    /// </summary>
    private const float Behind = -24, Ahead = 18, Step = 1.5f;

    private const float GlowInLine = 130;
    private const float Gap = 8;
    private const float StripReach = 24;

    /// <summary>How far past its reach down the sign goes while it fades away.</summary>
    private const float Fade = 25;

    /// <summary>A station's pad lies about 3 units before its building; another station's, further.</summary>
    private const float OwnPadReach = 4.5f;

    private static readonly float[] Across = [-8, 0, 8];

    /// <summary>The part of the canvas where a sign shows: below the counters, above the boards' buttons.</summary>
    private static readonly CanvasRect Shown = new(new(-540, -780), new(540, 770));

    private readonly List<CanvasRect> pads = [];
    private Arrangement tall;
    private Arrangement inLine;
    private CanvasRect tallBox;
    private CanvasRect inLineBox;
    private float authoredAbove;
    private (int Changes, Vector3 Place) decidedFor = (-1, default);

    public required Pin pin;
    public required NearbySign nearby;

    /// <summary>The glow behind the icon, which carries it.</summary>
    public required Image badge;

    public required Image icon;
    public required Image strip;
    public required Label title;

    /// <summary>How far the sign may move down towards its roof, and to either side, in canvas units.</summary>
    public float down = 45;

    public float sideways = 60;

    /// <summary>Whether the icon stands before the name, on one line.</summary>
    public bool InLine { get; private set; }

    protected override void OnFirstFrame()
    {
        authoredAbove = nearby.above;
        tall = new Arrangement(
            badge.Owner.LocalPosition.AsVector2(), badge.Size, strip.Owner.LocalPosition.AsVector2(), strip.Size,
            title.Owner.LocalPosition.AsVector2(), title.Size, title.Align);
        var words = title.TextBox.Size;
        var row = icon.Size.X + Gap + words.X;
        var left = -row / 2;
        inLine = new Arrangement(
            new Vector2(left + (icon.Size.X / 2), tall.Title.Y),
            new Vector2(GlowInLine),
            new Vector2(0, tall.Strip.Y),
            tall.StripSize with { X = row + (2 * StripReach) },
            new Vector2(left + icon.Size.X + Gap + (words.X / 2), tall.Title.Y),
            tall.TitleSize with { X = words.X + Gap },
            Side.Left);
        (tallBox, inLineBox) = (BoxOf(tall, words), BoxOf(inLine, words));
    }

    protected override void OnAfterFrame()
    {
        // A station that rises or travels moves its sign; to the nearest unit is near enough to look again.
        var place = Owner.Position;
        var decision = (Footprint.Changes(World), new Vector3(MathF.Round(place.X), MathF.Round(place.Y), MathF.Round(place.Z)));
        if (decidedFor != decision)
        {
            decidedFor = decision;
            Arrange(!StandsEverywhere());
        }

        var view = World.Picture.View;
        var at = pin.Landing(view);
        if (at.Z <= 0)
        {
            return;
        }

        var seat = SignSeat.Find(Placed(InLine ? inLineBox : tallBox, at), PadsSeen(view), sideways, down + Fade);
        pin.Shift = seat ?? new Vector2(0, -(down + Fade));
        nearby.room = Math.Clamp((down + Fade + pin.Shift.Y) / Fade, 0, 1);
        nearby.above = authoredAbove + (InLine ? inLineBox.Max.Y - tallBox.Max.Y : 0);
    }

    private static CanvasRect Placed(CanvasRect box, Vector3 at) =>
        new(box.Min + at.AsVector2(), box.Max + at.AsVector2());

    /// <summary>The box that a sign's icon and name cover, from its pin.</summary>
    private CanvasRect BoxOf(in Arrangement arrangement, Vector2 words)
    {
        var iconBox = CanvasRect.Around(arrangement.Badge + icon.Owner.LocalPosition.AsVector2(), icon.Size);
        // Words set to the left begin at the left of their box.
        var slack = arrangement.Align == Side.Left ? (words.X - arrangement.TitleSize.X) / 2 : 0;
        var wordsBox = CanvasRect.Around(arrangement.Title + new Vector2(slack, 0), words);
        return new CanvasRect(Vector2.Min(iconBox.Min, wordsBox.Min), Vector2.Max(iconBox.Max, wordsBox.Max));
    }

    /// <summary>
    /// Whether the sign can stand tall, neither fading nor going further than its reach, wherever the walker's camera
    /// shows it.
    /// </summary>
    private bool StandsEverywhere()
    {
        if (World.Slots.Find<GameplayManager>()?.cam1 is not { } camera)
        {
            return Stands(World.Picture.View);
        }

        var (turn, forward) = (camera.Owner.Rotation, camera.Owner.Forward);
        foreach (var across in Across)
        {
            for (var along = Behind; along <= Ahead; along += Step)
            {
                var eye = new Vector3(across, 0, Owner.Position.Z + along) + camera.Offset - (forward * camera.Distance);
                if (!Stands(new View(new Viewpoint(eye, turn, camera.FieldOfView))))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Whether the sign can stand tall in this view, or is not in the part of the picture where it shows.</summary>
    private bool Stands(in View view)
    {
        // Once its station has left the picture, the sign has gone too, though the pin still holds it inside.
        var at = pin.Landing(view);
        var box = Placed(tallBox, at);
        var gone = MathF.Abs(view.ToCanvas(Owner.Position + pin.Offset).X) >= Shown.Max.X;
        return at.Z <= 0 || gone || box.Max.Y > Shown.Max.Y || box.Min.Y < Shown.Min.Y
            || SignSeat.Find(box, PadsSeen(view), sideways, down) is not null;
    }

    /// <summary>What the view shows of every pad but the sign's own, and of the hunter standing there.</summary>
    private List<CanvasRect> PadsSeen(in View view)
    {
        pads.Clear();
        var (own, live) = (Own(), Footprint.Of(World));
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i] != own && live[i].Covered(view) is { IsEmpty: false } covered)
            {
                pads.Add(covered);
            }
        }

        return pads;
    }

    /// <summary>
    /// The pad that the sign names: the one it hangs above, or else the nearest before it, where its station's pad
    /// lies. None while that pad is not out yet, as when the station rises.
    /// </summary>
    private Footprint? Own()
    {
        if (Owner.FindAbove<Footprint>() is { } above)
        {
            return above;
        }

        var (own, nearest, live) = ((Footprint?)null, OwnPadReach * OwnPadReach, Footprint.Of(World));
        for (var i = 0; i < live.Count; i++)
        {
            var apart = Vector2.DistanceSquared(live[i].Owner.Position.OnMap(), Owner.Position.OnMap());
            if (live[i].Owner.Position.Z < Owner.Position.Z && apart < nearest)
            {
                (own, nearest) = (live[i], apart);
            }
        }

        return own;
    }

    private void Arrange(bool inLine)
    {
        if (inLine == InLine)
        {
            return;
        }

        InLine = inLine;
        var arrangement = inLine ? this.inLine : tall;
        badge.Owner.LocalPosition = new Vector3(arrangement.Badge, 0);
        badge.Size = arrangement.Glow;
        strip.Owner.LocalPosition = new Vector3(arrangement.Strip, 0);
        strip.Size = arrangement.StripSize;
        title.Owner.LocalPosition = new Vector3(arrangement.Title, 0);
        title.Size = arrangement.TitleSize;
        title.Align = arrangement.Align;
    }

    /// <summary>Where a sign's parts lie on its pin, and how large they are.</summary>
    private readonly record struct Arrangement(
        Vector2 Badge, Vector2 Glow, Vector2 Strip, Vector2 StripSize, Vector2 Title, Vector2 TitleSize, Side Align);
}
