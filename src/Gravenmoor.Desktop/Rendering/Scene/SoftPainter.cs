/*
 * Streams quads of four vertices each to the graphics card and draws them with one of two shader
 * programs. The public methods choose the blending, the program and its values, then hand over to
 * the private Draw, which sends the vertices in batches. All batches share one index buffer,
 * filled once in the constructor. The textures and buffers are made along with the object, so the
 * graphics context must exist by then and still exist at Dispose.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>Draws soft quads.</summary>
internal sealed unsafe class SoftPainter : IDisposable
{
    /// <summary>
    /// Indices are 16 bits wide: 16,000 quads use vertices 0 to 63,999, which stays below the limit
    /// of 65,536.
    /// </summary>
    private const int QuadsPerDraw = 16_000;
    private const int NoiseSize = 64;

    private readonly ShaderProgram shaped = new(["soft.vert"], "soft.frag");
    private readonly ShaderProgram mottle = new(["soft.vert"], "mottle.frag");
    private readonly StreamBuffer vertexBuffer = new();
    private readonly uint shapes = GpuState.GreyTexture(ShapeSheet.Paint(), ShapeSheet.Width, ShapeSheet.CellSize);
    private readonly uint noise = GpuState.GreyTexture(Noise(), NoiseSize, NoiseSize);
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint indexBuffer;

    public SoftPainter()
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        // A vertex array remembers the index buffer bound while it is enabled, so Draw needs to
        // enable only the array.
        Rlgl.EnableVertexArray(array);
        // Each quad becomes two triangles that share the corners 0 and 2. Index 7, for example, is
        // the second of quad 1: 4 + 1 = vertex 5.
        indexBuffer = GpuState.IndexBuffer(
            [.. Enumerable.Range(0, QuadsPerDraw * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6]))]);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draws a layer as if it were <paramref name="lift"/> units nearer to the eye.</summary>
    public void Draw(in Setting setting, SoftLayer layer, Blending blending, float lift = 0)
    {
        if (layer.Vertices.IsEmpty)
        {
            return;
        }

        GpuState.Blend(blending);
        setting.Apply(shaped);
        shaped.Set("lift", lift);
        shaped.Set("cell", new Vector2((float)ShapeSheet.CellSize / ShapeSheet.Width, ShapeSheet.UsedShare));
        Draw(layer.Vertices, shapes);
    }

    /// <summary>Covers all the ground in view with mottling and a blurred copy of the shadows.</summary>
    public void DrawMottle(in Setting setting, uint shadows)
    {
        const float Reach = 90;
        var focus = setting.List.View.Focus.Flat();
        GpuState.Blend(Blending.Shading);
        setting.Apply(mottle);
        mottle.Set("shadows", 1);
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(shadows);
        // Draw binds its texture to the active slot, so slot 0 must be active again, or the noise
        // would replace the shadows.
        Rlgl.ActiveTextureSlot(0);
        Draw([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], noise);

        SoftVertex Corner(float x, float z) => new(focus + new Vector3(x, 0, z) * Reach, Color.Black, SoftShape.Solid);
    }

    public void Dispose()
    {
        shaped.Dispose();
        mottle.Dispose();
        vertexBuffer.Dispose();
        Rlgl.UnloadTexture(shapes);
        Rlgl.UnloadTexture(noise);
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static byte[] Noise()
    {
        var dice = new Dice(1);
        return [.. Enumerable.Range(0, NoiseSize * NoiseSize).Select(_ => (byte)dice.Range(0, 256))];
    }

    private void Draw(ReadOnlySpan<SoftVertex> vertices, uint texture)
    {
        Rlgl.DisableBackfaceCulling();
        // Without depth writes, overlapping quads blend in the order of their vertices instead of
        // hiding one another. Culling and depth writes are still off when this method returns.
        Rlgl.DisableDepthMask();
        Rlgl.EnableTexture(texture);
        Rlgl.EnableVertexArray(array);
        while (!vertices.IsEmpty)
        {
            // The vertex count must be a multiple of four for the loop to reach its end. A layer
            // of 20,000 quads goes out as 16,000 and then 4,000.
            var quads = Math.Min(vertices.Length / 4, QuadsPerDraw);
            vertexBuffer.Fill(vertices[..(quads * 4)]);
            vertexBuffer.Bind();
            // Attributes refer to the buffer bound at the time they are set, so this follows Bind.
            GpuState.FloatAttributes(0, [3, 3, 4], sizeof(SoftVertex));
            Rlgl.DrawVertexArrayElements(0, quads * 6, null);
            vertices = vertices[(quads * 4)..];
        }
    }
}
