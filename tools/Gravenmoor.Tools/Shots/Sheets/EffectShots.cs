/*
 * Groups the effects by family, cuts each family into sheets of twelve, and draws every effect at
 * four moments in a row. Sheet plays each effect in a stage of its own, PlayUntil steps it to the
 * next moment, and the middle of the captured picture is copied into its cell. Effects that belong
 * on a canvas are shown together on a sample screen instead, by SnapCanvasEffects.
 */
using Gravenmoor.Tools.Driving;
using SkiaSharp;

namespace Gravenmoor.Tools.Shots;

/// <summary>Sheets of every effect at a few moments, as large as the play camera shows it.</summary>
public sealed class EffectShots : IShotScript
{
    private const int Columns = 2;
    private const int Rows = 6;
    private const int Cell = 230;
    private const float ShareOfHeight = 0.28f;

    /// <summary>
    /// Must rise, since PlayUntil only steps forward: a moment already passed would repeat the
    /// picture before it.
    /// </summary>
    private static readonly float[] Moments = [0.05f, 0.17f, 0.4f, 0.9f];

    public string Name => "effect";

    public void Run(Studio studio)
    {
        foreach (var family in EffectStage.Paths.GroupBy(FamilyOf))
        {
            foreach (var (index, paths) in family.Chunk(Columns * Rows).Index())
            {
                var name = $"{family.Key}-{index + 1}";
                // Asked before the sheet is made, because a full one takes twelve games and 48
                // captures.
                if (studio.Wants(name))
                {
                    using var sheet = Sheet(studio, paths);
                    studio.Save(sheet, name);
                }
            }
        }

        SnapCanvasEffects(studio);
    }

    private static void SnapCanvasEffects(Studio studio)
    {
        using var play = EffectStage.Open();
        play.SpawnText("""
            Canvas: {}
            children:
              Panel: { Image: { sprite: Sprites/Kit/Panel, size: [940, 1300] } }
              Sparkle: { base: Kit/Effects/Sparkle, at: [0, 300] }
              Twinkle: { base: Kit/Effects/Twinkle, at: [0, -350] }
              BarGlow: { base: Kit/Effects/BarGlow, at: [0, 800] }
              Confetti: { base: Kit/Effects/Confetti }
            """);
        play.Wait(0.25f);
        studio.Snap(play, "canvas-early");
        play.Wait(1);
        studio.Snap(play, "canvas-late");
    }

    /// <summary>
    /// Only a path of exactly four parts has a family, its third part; shorter and longer ones are
    /// Common.
    /// </summary>
    private static string FamilyOf(string path) => path.Split('/') is [_, _, var folder, _] ? folder : "Common";

    /// <summary>
    /// The caller owns the returned bitmap and disposes it. A full sheet is 230 x 4 x 2 = 1840
    /// pixels wide and 6 x 230 = 1380 high.
    /// </summary>
    private static SKBitmap Sheet(Studio studio, string[] paths)
    {
        var sheet = new SKBitmap(Cell * Moments.Length * Columns, Cell * ((paths.Length + Columns - 1) / Columns));
        using var canvas = new SKCanvas(sheet);
        using var file = typeof(World).Assembly.GetManifestResourceStream("Typeface.ttf");
        using var typeface = file is null ? null : SKTypeface.FromStream(file);
        using var font = new SKFont(typeface, 20);
        using var outline = new SKPaint { Color = SKColors.Black, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        foreach (var (index, path) in paths.Index())
        {
            var corner = new SKPoint(index % Columns * Moments.Length * Cell, index / Columns * Cell);
            using var play = EffectStage.Open();
            var effect = play.Spawn(path);
            foreach (var (column, moment) in Moments.Index())
            {
                PlayUntil(play, effect, moment, flies: FamilyOf(path) == "Trails");
                using var picture = studio.Capture(play);
                var side = picture.Height * ShareOfHeight;
                // The square is centred across the picture but sits a tenth of its side above the
                // middle, as 0.6 of it lies over the centre line and 0.4 under.
                var middle = SKRect.Create((picture.Width - side) / 2, picture.Height / 2f - side * 0.6f, side, side);
                var frame = SKRect.Create(corner.X + column * Cell, corner.Y, Cell, Cell);
                canvas.DrawBitmap(picture, middle, frame, new SKSamplingOptions(SKFilterMode.Linear));
            }

            // Named on its first picture, so that a sheet can be read without the list of paths beside it.
            var name = path.Split('/')[^1];
            var (x, y) = (corner.X + 6, corner.Y + font.Size + 2);
            // The black outline goes first, so that the white letters lie over it and stay
            // readable on a bright effect.
            canvas.DrawText(name, x, y, SKTextAlign.Left, font, outline);
            canvas.DrawText(name, x, y, SKTextAlign.Left, font, ink);
        }

        return sheet;
    }

    /// <summary>
    /// Steps until the clock reaches the moment, so it may overshoot by part of a step. The clock
    /// belongs to the stage, which is why each effect needs a new one.
    /// </summary>
    private static void PlayUntil(Playtest play, SceneObject effect, float moment, bool flies)
    {
        while (play.World.Clock.Time < moment)
        {
            var time = (float)play.World.Clock.Time;
            if (flies)
            {
                effect.Yaw = time * 400;
                // A trail shows only when its effect moves, so it is flown round a circle of
                // radius 2.5 at height 1. At 400 degrees a second it has made one full turn by 0.9
                // seconds.
                effect.Position = Vector3.UnitY - effect.Right * 2.5f;
            }

            // A ground mark is filled by hand, with the seconds as its share: 0.4 at 0.4 seconds.
            // Effects without one skip this.
            effect.Find<GroundMark>()?.Material.Fill = time;
            play.Step();
        }
    }
}
