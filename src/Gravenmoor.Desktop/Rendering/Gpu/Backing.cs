/*
 * Pairs a framebuffer with a colour texture of fixed size, so that what is drawn between Begin and
 * the next change of framebuffer can later be sampled through Texture.
 */
using Raylib_cs;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>A texture that can be drawn into.</summary>
internal sealed class Backing : IDisposable
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly int width;
    private readonly int height;

    public Backing(int width, int height)
    {
        (this.width, this.height) = (width, height);
        Texture = GpuState.BlankTexture(width, height);
        // Clamped, so that smooth sampling at one edge does not mix in the opposite one.
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.FramebufferAttach(
            framebuffer, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
    }

    public uint Texture { get; }

    public void Bind() => Rlgl.EnableFramebuffer(framebuffer);

    /// <summary>Clears it to opaque black and draws into it from now on.</summary>
    public void Begin()
    {
        Bind();
        // The viewport stays at this size afterwards, so whoever draws to the window next must set
        // it again.
        Rlgl.Viewport(0, 0, width, height);
        GpuState.Clear(Vector3.Zero);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Texture);
    }
}
