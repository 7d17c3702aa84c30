/*
 * Turns the marks that a world's widgets compose into triangles and draws them in their order.
 * Draw notes the picture's area and time, then Add gathers six vertices for each mark in a shared
 * list until the clip or the kind of shader changes, when Flush sends them off in one draw call. A
 * showcase, which the scene renderer draws itself, also ends a batch, as does an atlas with no
 * room left.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>Draws a world's widgets over its scene, in as few batches as clipping and showcases allow.</summary>
internal sealed unsafe class CanvasRenderer(SceneRenderer scene) : IDisposable
{
    private readonly CanvasList list = new();
    private readonly List<CanvasVertex> vertices = [];
    private readonly StampStore stamps = new();
    private readonly ShaderProgram textured = new(["canvas.vert"], "canvas.frag");
    private readonly ShaderProgram plain = new(["canvas.vert"], "canvas.frag", "PLAIN");
    private readonly StreamBuffer buffer = new();
    private readonly uint array = Rlgl.LoadVertexArray();
    private (CanvasRect Clip, bool IsPlain) batch;
    private PixelRect area;
    private double now;

    public void Draw(World world, PixelRect pictureArea)
    {
        area = pictureArea;
        now = world.Clock.RealTime;
        world.Widgets.Compose(list);
        foreach (ref readonly var mark in list.Marks)
        {
            if (mark.Showcase is { } showcase)
            {
                // What is gathered so far must be drawn first, or it would cover the showcase
                // instead of lying under it.
                Flush();
                var box = CanvasRect.Unit.Transformed(mark.Matrix);
                scene.DrawShowcase(
                    showcase, ToPixels(box), ToPixels(box.Within(mark.Clip)), mark.Color.A, mark.IsRound);
            }
            else
            {
                Add(mark);
            }
        }

        Flush();
    }

    public void Dispose()
    {
        stamps.Dispose();
        textured.Dispose();
        plain.Dispose();
        buffer.Dispose();
        Rlgl.UnloadVertexArray(array);
    }

    private void Add(in CanvasMark mark)
    {
        // Plain colours are mostly backdrops, whose many pixels a software renderer fills faster without a texture.
        var isPlain = mark.Sprite is null && mark.Letter == default;
        if (batch != (mark.Clip, isPlain))
        {
            Flush();
            batch = (mark.Clip, isPlain);
        }

        var stamp = isPlain ? new Stamp(CanvasRect.Unit, CanvasRect.Unit) : StampOf(mark);
        var part = mark.Letter == default ? mark.Corners : Corners.Of(stamp.Bounds);
        // Premultiplied, as the blending in Flush expects: a red of 1 at alpha 0.5 is stored as
        // 0.5.
        var color = new Vector4(mark.Color.R, mark.Color.G, mark.Color.B, 1) * mark.Color.A;
        foreach (var point in (ReadOnlySpan<Vector2>)[part.A, part.B, part.C, part.A, part.C, part.D])
        {
            // The canvas has its origin in the middle, so doubling and dividing by its size gives
            // OpenGL's -1 to 1.
            var place = Vector2.Transform(point, mark.Matrix) * 2 / View.CanvasSize;
            vertices.Add(new CanvasVertex(place, stamp.SourceOf(point), color, mark.Grey, mark.Shine));
        }
    }

    private Stamp StampOf(in CanvasMark mark)
    {
        var pixelsPerUnit = area.Height / View.CanvasSize.Y;
        if (stamps.Find(mark, pixelsPerUnit) is { } stamp)
        {
            return stamp;
        }

        // Waiting vertices point at places in the atlas that Forget gives up, so they are drawn
        // first. Add has set the batch by now, so it still holds for the vertices to come.
        Flush();
        stamps.Forget(now);
        return stamps.Find(mark, pixelsPerUnit) ?? default;
    }

    private void Flush()
    {
        if (vertices.Count == 0)
        {
            return;
        }

        GpuState.Blend(Blending.Premultiplied);
        GpuState.Target(area, ToPixels(batch.Clip));
        Rlgl.DisableBackfaceCulling();
        (batch.IsPlain ? plain : textured).Use();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(stamps.Texture);
        Rlgl.EnableVertexArray(array);
        buffer.Fill<CanvasVertex>(CollectionsMarshal.AsSpan(vertices));
        buffer.Bind();
        GpuState.FloatAttributes(0, [4, 4, 2], sizeof(CanvasVertex));
        Rlgl.DrawVertexArray(0, vertices.Count);
        GpuState.Restore();
        vertices.Clear();
    }

    private PixelRect ToPixels(CanvasRect rect)
    {
        var scale = new Vector2(area.Width, area.Height) / View.CanvasSize;
        // Edges are rounded, not sizes, so rectangles that share an edge meet without a gap.
        // Canvas Y runs up and pixel Y down: a top edge at half the canvas height gives max.Y =
        // area.Height, hence area.Y.
        var min = Vector2.Round((rect.Min + View.CanvasSize / 2) * scale);
        var max = Vector2.Round((rect.Max + View.CanvasSize / 2) * scale);
        return new PixelRect(
            area.X + (int)min.X, area.Y + area.Height - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>
    /// Field order must match the widths 4, 4, 2 in Flush: Place with Source, Color, then Grey with
    /// Shine.
    /// </summary>
    private readonly record struct CanvasVertex(Vector2 Place, Vector2 Source, Vector4 Color, float Grey, float Shine);
}
