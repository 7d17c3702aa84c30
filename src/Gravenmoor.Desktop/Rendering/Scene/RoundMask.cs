using Rlgl = Raylib_cs.Rlgl;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>
/// Keeps what is drawn next to the ellipse inside the viewport: it marks the corners outside it as nearer than
/// anything, in the depth buffer only, so that no later pixel passes there.
/// </summary>
internal sealed class RoundMask : IDisposable
{
    private readonly ShaderProgram program = new(["round.vert"], "round.frag");
    private readonly uint array = Rlgl.LoadVertexArray();

    /// <summary>Covers the corners of the viewport, within the scissor, after its depth is cleared.</summary>
    public void Cover()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(false, false, false, false);
        program.Use();
        Rlgl.EnableVertexArray(array);

        // One triangle over the whole viewport, placed by the vertex shader from the vertices' numbers.
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
        Rlgl.ColorMask(true, true, true, true);
    }

    public void Dispose()
    {
        program.Dispose();
        Rlgl.UnloadVertexArray(array);
    }
}
