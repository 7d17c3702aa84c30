namespace Gravenmoor.Game.Hub;

/// <summary>
/// Fades a sign out before it slides under the counters, the shop's column, the boards' buttons, the objective's banner
/// or a toast, as what it names leaves the picture, where it would be drawn across a portal's arch that stands before
/// it, and where it would hide the hunter.
/// </summary>
public sealed class NearbySign : Component
{
    // The distance over which a sign goes as it nears something it must not cover.
    private const float Fade = 60;

    // An arch's box on the canvas holds more than its stone, round its top.
    private const float ArchFade = 20;

    private const float HunterChest = 1.4f;
    private const float AlphaOverHunter = 0.3f;

    /// <summary>Half the size of the oval round the hunter in which signs are faint.</summary>
    private static readonly Vector2 Clearing = new(110, 60);

    /// <summary>
    /// The parts of the canvas that the camp's controls hold, as lowest and highest corners: the counters across
    /// the top, the shop's button below the settings, and the boards' buttons along the bottom.
    /// </summary>
    private static readonly (Vector2 Low, Vector2 High)[] Held =
    [
        (new(-540, 770), new(540, 960)),
        (new(375, 590), new(540, 960)),
        (new(-540, -960), new(540, -780)),
    ];

    public required Fader sign;

    /// <summary>How far the sign reaches above its point, below it, and to either side, on the canvas.</summary>
    public float above = 145;

    public float below = 40;
    public float across = 100;

    /// <summary>How much of the sign its seat lets show, from 0 to 1; see <see cref="StationSign"/>.</summary>
    public float room = 1;

    protected override void OnAfterFrame()
    {
        var view = World.Picture.View;
        var pin = Owner.Find<Pin>();
        var place = view.ToCanvas(Owner.Position) + new Vector3(pin?.Shift ?? Vector2.Zero, 0);
        var hunter = view.ToCanvas(Player.instance.Owner.Position + Vector3.UnitY * HunterChest);
        var clearOfHunter = Math.Clamp(((place - hunter).AsVector2() / Clearing).Length() - 1, 0, 1);
        var inside = MathF.Max(across, pin?.Inside ?? 0);
        var x = Math.Clamp(place.X, inside - View.CanvasSize.X / 2, View.CanvasSize.X / 2 - inside);
        var low = new Vector2(x - across, place.Y - below);
        var high = new Vector2(x + across, place.Y + above);
        // The pin holds the words inside the sides; once the thing they name leaves the picture, they go with it.
        var clearOfControls = Math.Clamp((View.CanvasSize.X / 2 - MathF.Abs(place.X)) / Fade, 0, 1);
        foreach (var (heldLow, heldHigh) in Held)
        {
            clearOfControls = MathF.Min(clearOfControls, Clear(heldLow, heldHigh));
        }

        // The objective's banner and the toast come and go over the camp; what they pass over gives way.
        foreach (var over in (ReadOnlySpan<SceneObject?>)
                 [World.Slots.Find<Notification>()?.textBox, World.Slots.Find<UIManager>()?.popupWarning.Owner])
        {
            if (over?.Find<Widget>() is { IsShown: true } shown)
            {
                clearOfControls = MathF.Min(clearOfControls, Clear(shown.Bounds.Min, shown.Bounds.Max));
            }
        }

        // Words that hang behind a nearer arch would read as written on it; the sign's own portal stands behind it.
        var arches = Arch.Of(World);
        var own = Owner.FindAbove<Arch>();
        for (var i = 0; i < arches.Count; i++)
        {
            var covered = arches[i].Covered(view, out var nearest);
            if (arches[i] != own && !covered.IsEmpty && nearest < place.Z)
            {
                clearOfControls = MathF.Min(clearOfControls, Clear(covered.Min, covered.Max, ArchFade));
            }
        }

        sign.Alpha = room * clearOfControls * float.Lerp(AlphaOverHunter, 1, clearOfHunter);

        // How far the sign's box stands off a held part, along whichever way it is furthest off.
        float Clear(Vector2 heldLow, Vector2 heldHigh, float fade = Fade)
        {
            var gap = Vector2.Max(heldLow - high, low - heldHigh);
            return Math.Clamp(MathF.Max(gap.X, gap.Y) / fade, 0, 1);
        }
    }
}
