/*
 * Spawns sample screens written as scene text and snaps them, so that a change to a kit piece can
 * be judged by eye. Popup and Pieces need one step and one picture each. States goes through
 * SnapStates, which moves a pretend pointer over the buttons, captures the screen once for each
 * state and pastes the cells onto a first picture taken at rest. Area turns a button's place on
 * the canvas into the pixels to copy. The text and the code are tied by names and row order, so
 * they must be changed together.
 */
using Gravenmoor.Tools.Driving;
using SkiaSharp;

namespace Gravenmoor.Tools.Shots;

/// <summary>Every piece of the interface kit, on two sample screens.</summary>
public sealed class KitShots : IShotScript
{
    /// <summary>
    /// Shows a popup with tabs, a list and a footer. Each word repeated as $item is both the card's
    /// text and the name of a sprite under Sprites/Icons/Stats, so a new word needs an icon there.
    /// $n is pasted into the bar and the price: at 3 it gives the value 0.3, the text 3/10 and the
    /// price 253. Value and text agree only while $n has one digit.
    /// </summary>
    internal const string Popup = """
        base: Kit/Popup
        with: { title: Night Market, size: [940, 1460] }
        edit:
          Body:
            children:
              Tabs:
                Widget: { size: [0, 96], anchor: top }
                Row: { gap: 8 }
                children:
                  Daily: { base: Kit/Tab, with: { text: Daily, isOn: true } }
                  Weekly: { base: Kit/Tab, with: { text: Weekly }, children: { Dot: { base: Kit/Dot } } }
                  Deals: { base: Kit/Tab, with: { text: Deals } }
              Well:
                at: [0, -96]
                Image: { sprite: Sprites/Kit/Well, size: [0, 860], anchor: top }
                children:
                  Wares:
                    base: Kit/List
                    with: { size: -16 }
                    edit:
                      Content:
                        children:
                          $item:
                            repeat: [Attack, Health, Speed, Lamp, CritChance, FireRate]
                            base: Kit/Card
                            with: { size: [-36, 190] }
                            children:
                              Slot:
                                base: Kit/Slot
                                with: { icon: Sprites/Icons/Stats/$item, size: 140 }
                                at: [-290, 4]
                              Name:
                                at: [-40, 42]
                                Label: { text: $item, color: umber, size: [320, 50], align: left }
                              Bar:
                                base: Kit/Bar
                                with: { size: [310, 48], value: 0.$n, text: $n/10 }
                                at: [-45, -24]
                              Buy:
                                base: Kit/BuyButton
                                with: { price: "25$n", size: [230, 110], font: 40 }
                                at: [245, 4]
              Note:
                at: [0, -410]
                Label:
                  text: "Deal <color=green>25%</color> more to <color=flame>bosses</color> for <sprite=1> 30"
                  size: [0, 100]
              Free: { base: Kit/AdButton, at: [-205, -560] }
              Claim: { base: Kit/Button, with: { text: Claim }, at: [205, -560] }
        """;

    /// <summary>
    /// Lays the loose pieces out by hand, so a new one needs a free place. Rays and Prize share a
    /// position on purpose and must move together, and Halo is 36 units larger than Plate each way,
    /// which leaves a rim of 18 around it.
    /// </summary>
    private const string Pieces = """
        Canvas: {}
        Image: { color: pine*0.6 }
        children:
          Stick: { base: Kit/Joystick, Canvas: { depth: 1 }, edit: { Ring: { at: [330, -760] } } }
          Silver: { base: Kit/Counter, with: { text: 128K }, at: [-370, 880] }
          Crystal: { base: Kit/Counter, with: { text: "99999", icon: Sprites/Icons/Currency/Crystal }, at: [-80, 880] }
          Settings: { base: Kit/IconButton, at: [450, 870] }
          Mail:
            base: Kit/IconButton
            with: { icon: Sprites/Icons/Controls/Mail, caption: Letters }
            at: [280, 870]
            children: { Dot: { base: Kit/Dot } }
          Buttons:
            at: [0, 620]
            Grid: {}
            children:
              $item:
                repeat: [Green, Gold, Blue, Red, Navy]
                base: Kit/Button
                with: { color: $item, text: $item, size: [320, 120] }
              Off: { base: Kit/BuyButton, with: { price: 900, size: [320, 120] }, Button: { usable: false } }
          Bar: { base: Kit/Bar, with: { value: 0.5 }, at: [-200, 400] }
          On: { base: Kit/Toggle, at: [350, 400] }
          Off: { base: Kit/Toggle, with: { isOn: false }, at: [350, 280] }
          Field: { base: Kit/TextField, with: { hint: Your name }, at: [-190, 280] }
          Toast: { base: Kit/Toast, with: { text: Not Enough Silver }, at: [0, 120] }
          Rays: { base: Kit/Rays, with: { size: 480 }, at: [-320, -150] }
          Prize: { base: Kit/Slot, with: { text: x250, size: 190 }, at: [-320, -150] }
          Hunter:
            base: Kit/Portrait
            with: { size: 260 }
            at: [0, -110]
            edit: { Stage: { children: { Model: { base: Prefabs/Hunter } } } }
          Dial: { at: [0, -290], Image: { sprite: Sprites/Kit/Ring, color: spirit, size: 90, fills: round, fill: 0.7 } }
          Plate:
            at: [310, -150]
            Image: { sprite: Sprites/Kit/Plate, size: [340, 280] }
            children:
              Halo: { Image: { sprite: Sprites/Kit/Halo, color: gold, size: [376, 316] } }
              Words:
                Label: { text: "A long line that has to wrap and shrink until it fits. ∞ ▲", font: 60, size: -50 }
          Divider: { at: [0, -370], Image: { sprite: Sprites/Kit/Divider, size: [800, 44] } }
          Rich:
            at: [0, -460]
            Label: { text: "<s>9.98</s> <rainb><bounce>1240!</bounce></rainb>", font: 80, size: [0, 100] }
          Small:
            at: [0, -550]
            Label: { text: The smallest type that a player is ever asked to read, font: 28, size: [0, 40] }
          Ribbon: { base: Kit/Ribbon, with: { title: Victory, size: [620, 150] }, at: [-200, -760] }
        """;

    /// <summary>
    /// Three copies of each button stand under their headings. SnapStates finds them by the names
    /// Rows, Hover and Press, and treats the last two rows specially, so a new row belongs above
    /// those. Columns are 340 apart and rows 180, which just fits cells of 340 x 176 without
    /// overlap; tighter spacing would paste part of a neighbour along with a button.
    /// </summary>
    private const string States = """
        Canvas: {}
        Image: { color: night }
        children:
          Heads:
            at: [0, 760]
            children:
              Head$i:
                repeat: [{ x: -340, word: At rest }, { x: 0, word: Hovered }, { x: 340, word: Pressed }]
                at: [$x, 0]
                Label: { text: $word, color: brass, size: [320, 60] }
          Rows:
            children:
              Row$i:
                repeat:
                  - { y: 580, kit: Kit/Button, with: { text: Confirm, size: [300, 120] } }
                  - { y: 400, kit: Kit/BuyButton, with: { price: 250, size: [300, 120] } }
                  - { y: 220, kit: Kit/AdButton, with: { size: [300, 120] } }
                  - { y: 40, kit: Kit/Button, with: { text: Leave, color: Red, size: [300, 120] } }
                  - { y: -140, kit: Kit/Button, with: { text: Camp, color: Navy, size: [300, 120] } }
                  - { y: -320, kit: Kit/IconButton, with: { size: 130 } }
                  - { y: -500, kit: Kit/BuyButton, with: { price: 900, size: [300, 120] } }
                  - { y: -680, kit: Kit/BuyButton, with: { price: 9000, size: [300, 120] } }
                at: [0, $y]
                children:
                  Rest: { base: $kit, with: $with, at: [-340, 0] }
                  Hover: { base: $kit, with: $with, at: [0, 0] }
                  Press: { base: $kit, with: $with, at: [340, 0] }
        """;

    /// <summary>Canvas units around a button that its swell may reach.</summary>
    private static readonly Vector2 Cell = new(340, 176);

    public string Name => "kit";

    public void Run(Studio studio)
    {
        // The name ends the picture's name and each screen gets its own empty game, so neither can
        // affect the other.
        foreach (var (name, screen) in new[] { ("popup", Popup), ("pieces", Pieces) })
        {
            using var play = Playtest.Empty();
            play.SpawnText(screen);
            play.Step();
            studio.Snap(play, name);
        }

        // Asked first because the states are slow: 8 rows x 2 states need 16 captures and nearly
        // ten seconds of play.
        if (studio.Wants("states"))
        {
            SnapStates(studio);
        }
    }

    /// <summary>
    /// Each kind of button at rest, under the pointer and held down. The pointer is on one button at a time, so each
    /// cell is cut from its own picture.
    /// </summary>
    private static void SnapStates(Studio studio)
    {
        using var play = Playtest.Empty();
        var screen = play.SpawnText(States);
        // The last two rows: a button that can't be used, and one whose price can't be paid, which still answers.
        var rows = screen.FindNamed("Rows")!.Children.ToList();
        // Covers all three copies in the row, so the rest, hover and press cells show the same
        // unusable button.
        foreach (var button in rows[^2].Children)
        {
            button.Get<Button>().Usable = false;
        }

        foreach (var button in rows[^1].Children)
        {
            button.Get<Button>().Available = false;
        }

        // Parks the pointer below everything: the lowest row is at -680 and its cell ends at -768,
        // so no button is hovered in the first picture.
        play.World.Input.Pointer = new Vector2(0, -900);
        play.Wait(0.3f);
        // This picture becomes the sheet itself. Its Rest column is kept as captured, while the
        // Hover and Press cells are painted over below.
        var sheet = studio.Capture(play);
        using var canvas = new SKCanvas(sheet);
        foreach (var row in rows)
        {
            foreach (var (cell, held) in new[] { ("Hover", false), ("Press", true) })
            {
                var button = row.FindNamed(cell)!;
                // Used both as the pointer's target and as the middle of the cell, so it has to be
                // in canvas units from the centre of the screen.
                var centre = button.Position.AsVector2();
                play.World.Input.Pointer = centre;
                play.World.Input.SetPointerHeld(held);
                // Lets the button's change of look finish before the capture; a shorter wait could
                // catch it halfway.
                play.Wait(0.3f);
                using var picture = studio.Capture(play);
                var area = Area(centre, picture);
                // Source and target are the same area, so the cell lands exactly where it was on
                // the sheet, and nearest sampling keeps its pixels from being blended.
                canvas.DrawBitmap(picture, area, area, new SKSamplingOptions(SKFilterMode.Nearest));
                // The release and the move away both come before the next wait, so the game goes
                // on with the pointer up and off the button. The wait then brings the button back
                // to rest before the next one is tried.
                play.World.Input.SetPointerHeld(false);
                play.World.Input.Pointer = new Vector2(0, -900);
                play.Wait(0.3f);
            }
        }

        studio.Save(sheet, "states");
        // Disposed only after saving, since the canvas has drawn straight into this bitmap.
        sheet.Dispose();
    }

    /// <summary>
    /// Canvas units start at the centre with y upwards, while pixels start at the top left with y
    /// downwards, so y is negated and half the canvas added. A button at (0, 580) has its cell's
    /// corner at (-170, -668) from the centre. One scale, taken from the width, serves both
    /// directions, so the picture must have the canvas's proportions.
    /// </summary>
    private static SKRect Area(Vector2 centre, SKBitmap picture)
    {
        var scale = picture.Width / View.CanvasSize.X;
        var corner = new Vector2(centre.X - Cell.X / 2, -centre.Y - Cell.Y / 2) + View.CanvasSize / 2;
        return SKRect.Create(corner.X * scale, corner.Y * scale, Cell.X * scale, Cell.Y * scale);
    }
}
