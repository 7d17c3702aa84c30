/*
 * Draws a label's letters in steps: outlines, then faces with pictures and strike lines, then the
 * caret. Reading the label's block first brings its layout up to date, so font and places come
 * from one fit. Both letter passes find place and colour through the same helpers, which keeps an
 * outline under its face. Bounce and rainbow follow from the world's clock and the letter's index.
 */
using System.Runtime.InteropServices;

namespace Gravenmoor.Engine.Widgets;

/// <summary>Turns a label's letters into marks. Lengths are in ems.</summary>
internal static class Lettering
{
    private const float DarkestOutlined = 0.55f;
    private const float BounceHeight = 0.16f;
    private const float BouncesPerSecond = 2.2f;
    private const float HuesPerSecond = 1.2f;

    /// <summary>The share of a round by which each letter lags behind the one before it.</summary>
    private const float Ripple = 0.12f;

    private static readonly CanvasRect Strike = new(new Vector2(0, 0.31f), new Vector2(1, 0.4f));
    private static readonly CanvasRect Caret = new(new Vector2(0.04f, -0.15f), new Vector2(0.12f, 0.88f));

    public static void Draw(Label label, CanvasList list, in CanvasPose pose)
    {
        var block = label.Block;
        // The cut comes after the layout, so hidden letters still hold their room; the clamp takes
        // in the default of int.MaxValue.
        var letters = CollectionsMarshal.AsSpan(block.Letters)[..Math.Clamp(label.Revealed, 0, block.Letters.Count)];

        // All outlines go first, or each would bite into the letter before it.
        for (var i = 0; label.Outline.A > 0 && i < letters.Length; i++)
        {
            // The brightest channel decides: for (0.5, 0.4, 0.3) it is 0.5, not above 0.55, so
            // there is no outline.
            var color = ColorOf(label, letters[i], i);
            if (IsInked(letters[i]) && MathF.Max(color.R, MathF.Max(color.G, color.B)) > DarkestOutlined)
            {
                list.AddLetter(
                    pose, Glyph(letters[i]), PlaceOf(label, block, letters[i], i), block.Font, label.Outline, true);
            }
        }

        for (var i = 0; i < letters.Length; i++)
        {
            var at = PlaceOf(label, block, letters[i], i);
            DrawFace(list, pose, letters[i], at, block.Font, ColorOf(label, letters[i], i));
        }

        if (label.HasCaret)
        {
            var last = letters.IsEmpty ? default : letters[^1];
            var at = block.Place(last, label.Extent, label.Align) + Vector2.UnitX * (last.Advance * block.Font);
            list.AddSprite(pose, null, Placed(Caret, at, new Vector2(block.Font)), CanvasRect.Unit, label.Color, 1);
        }
    }

    private static void DrawFace(
        CanvasList list, in CanvasPose pose, in Letter letter, Vector2 at, float font, Color color)
    {
        if (letter.Icon is { } icon)
        {
            // The longer side becomes 1.3 ems: at font 40 a 64 by 32 picture is scaled by 52 / 64
            // and drawn 52 by 26.
            var scale = Letter.IconSize * font / MathF.Max(icon.Size.X, icon.Size.Y);
            var center = at + new Vector2(Letter.IconSize, Typeface.CapHeight) * (font / 2);
            list.AddSprite(
                pose, icon, CanvasRect.Around(center, icon.Size * scale), CanvasRect.Unit, Color.White, scale);
        }
        else if (IsInked(letter))
        {
            list.AddLetter(pose, Glyph(letter), at, font, color, isOutline: false);
        }

        // Tested apart from the ink, so the line also runs through spaces and pictures.
        if ((letter.Style & LetterStyle.Struck) != 0)
        {
            var line = Placed(Strike, at, new Vector2(letter.Advance, 1) * font);
            list.AddSprite(pose, null, line, CanvasRect.Unit, new Color(0.95f, 0.2f, 0.22f), 1);
        }
    }

    private static bool IsInked(in Letter letter) => letter.Icon is null && !char.IsWhiteSpace(letter.Character);

    private static char Glyph(in Letter letter) => Typeface.Has(letter.Character) ? letter.Character : Typeface.Unknown;

    private static CanvasRect Placed(CanvasRect shape, Vector2 at, Vector2 scale) =>
        new(at + shape.Min * scale, at + shape.Max * scale);

    private static Vector2 PlaceOf(Label label, TextBlock block, in Letter letter, int index)
    {
        var lift = (letter.Style & LetterStyle.Bouncing) == 0
            ? 0
            : MathF.Max(0, MathF.Sin(Phase(label, BouncesPerSecond, index))) * BounceHeight;
        return block.Place(letter, label.Extent, label.Align) + Vector2.UnitY * (lift * block.Font);
    }

    private static Color ColorOf(Label label, in Letter letter, int index)
    {
        if ((letter.Style & LetterStyle.Rainbow) == 0)
        {
            // Opacity is 1 here since Label.Draw has already put the label's alpha into the pose.
            return letter.Color ?? label.Color with { A = 1 };
        }

        // At phase 0 the cosines are 1, -0.5 and -0.5, which gives 1 (capped from 1.22), 0.47 and
        // 0.47.
        var waves =
            Vector3.Cos(new Vector3(Phase(label, HuesPerSecond, index)) - new Vector3(0, 1, 2) * (MathF.Tau / 3));
        var hue = Vector3.Min(Vector3.One, new Vector3(0.72f) + waves * 0.5f);
        return new Color(hue.X, hue.Y, hue.Z);
    }

    /// <summary>
    /// Whole rounds are dropped before the cast, so a high clock costs the float no precision.
    /// </summary>
    private static float Phase(Label label, float perSecond, int index) =>
        ((float)(label.World.Clock.RealTime * perSecond % 1) - index * Ripple) * MathF.Tau;
}
