using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gravenmoor.Engine.Widgets;

/// <summary>Rich text in a box. It wraps, and shrinks to fit as far as it stays readable.</summary>
public sealed class Label : Widget
{
    public const float SmallestFont = 28;

    private readonly List<char> source = [];
    private readonly TextBlock block = new();
    private string? text = "";
    private (Vector2 Box, float Font, bool Shrink, bool Wrap)? fittedFor;

    /// <summary>The text with its markup. To show numbers every frame, use <see cref="Write"/>.</summary>
    public string Text
    {
        get => text ??= new string(CollectionsMarshal.AsSpan(source));
        set
        {
            Set(value);
            text = value;
        }
    }

    /// <summary>The size of the type, before any shrinking.</summary>
    public float Font { get; set; } = 40;

    public Color Color { get; set; } = new(1, 0.98f, 0.93f);

    /// <summary>The colour's opacity alone.</summary>
    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>The colour around light letters. Dark ones, as on parchment, have none.</summary>
    public Color Outline { get; set; } = new(0.07f, 0.06f, 0.12f);

    public Side Align { get; set; }

    public bool Wrap { get; set; } = true;

    public bool Shrink { get; set; } = true;

    /// <summary>Evens out the lines of wrapped text, so that no word is left alone on the last one.</summary>
    public bool Balance { get; init; }

    /// <summary>Shows markup as it is written.</summary>
    public bool Plain { get; init; }

    /// <summary>Shows every letter as a capital, however the text is written.</summary>
    public bool Capitals { get; init; }

    /// <summary>The pictures for numbered sprite tags.</summary>
    public IReadOnlyList<Sprite> Icons
    {
        get;
        set
        {
            field = value;
            fittedFor = null;
        }
    } = [];

    /// <summary>How many letters show, for typing a text out without its lines shifting.</summary>
    public int Revealed { get; set; } = int.MaxValue;

    /// <summary>How many letters there are, not counting markup.</summary>
    public int Length => Block.Letters.Count;

    /// <summary>What can be read: the revealed letters, without markup or pictures.</summary>
    public string Reading =>
        string.Concat(
            Block.Letters.Take(Revealed).Where(letter => letter.Icon is null).Select(letter => letter.Character));

    /// <summary>The room that the text takes, in the object's own space.</summary>
    public CanvasRect TextBox => CanvasRect.Around(Align.Outward() * (Extent - Block.Size) / 2, Block.Size);

    /// <summary>The size of the type once the text has shrunk to fit its box, in the object's own space.</summary>
    public float FittedFont => Block.Font;

    /// <summary>The text does not fit the box even in its smallest type; only plain text may split a word.</summary>
    public bool Overflows => Block.Overflows || (Block.SplitsWords && !Plain);

    /// <summary>Shows a writing mark after the last letter.</summary>
    internal bool HasCaret { get; set; }

    internal TextBlock Block
    {
        get
        {
            if (fittedFor != (Extent, Font, Shrink, Wrap))
            {
                fittedFor = (Extent, Font, Shrink, Wrap);
                RichText.Parse(CollectionsMarshal.AsSpan(source), this, block.Letters);
                block.Fit(Extent, Font, Shrink ? MathF.Min(Font, SmallestFont) : Font, Wrap, Balance);
            }

            return block;
        }
    }

    /// <summary>Sets the text without making a string: <c>label.Write($"{kills}/{goal}")</c>.</summary>
    public void Write(ref DefaultInterpolatedStringHandler written)
    {
        Set(written.Text);
        written.Clear();
    }

    public override void Verify(Action<string> fault)
    {
        base.Verify(fault);
        if (Font < SmallestFont)
        {
            fault($"type of {Font} is too small to read: the least is {SmallestFont}");
        }
    }

    internal override void Draw(CanvasList list, in CanvasPose pose)
    {
        if (Color.A > 0 && !Box.Transformed(pose.Matrix).Within(pose.Clip).IsEmpty)
        {
            Lettering.Draw(this, list, pose with { Alpha = pose.Alpha * Color.A });
        }
    }

    private void Set(ReadOnlySpan<char> value)
    {
        if (!value.SequenceEqual(CollectionsMarshal.AsSpan(source)))
        {
            source.Clear();
            source.AddRange(value);
            (text, fittedFor) = (null, null);
        }
    }
}
