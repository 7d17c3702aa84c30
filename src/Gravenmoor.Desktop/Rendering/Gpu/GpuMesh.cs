using Rlgl = Raylib_cs.Rlgl;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>
/// A mesh in the graphics card's memory, in as many parts as 16-bit indices make necessary, and a rough copy of it for
/// its shadow, made when it first casts one.
/// </summary>
internal sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    private const uint FirstInstanceAttribute = 4;

    /// <summary>
    /// A software renderer spends more on a shadow's vertices than on its few blurred pixels. The shading map is coarse
    /// and blurred, so that detail finer than this, in units, never shows in it.
    /// </summary>
    private const float ShadowDetail = 0.25f;

    private readonly Part[] parts = Upload(mesh);
    private Part[]? shadowParts;

    /// <summary>When a picture last showed it, in seconds of play.</summary>
    public double LastUsed { get; set; }

    private static ReadOnlySpan<int> VertexWidths => [3, 3, 4, 2];

    private static ReadOnlySpan<int> InstanceWidths => [4, 4, 4, 4, 4, 2];

    /// <summary>Draws a run of the <see cref="MeshInstance"/>s in a buffer, or of their shadows.</summary>
    public void Draw(StreamBuffer instances, int first, int count, bool shadow = false)
    {
        foreach (var part in shadow ? shadowParts ??= Upload(mesh.Coarsened(ShadowDetail)) : parts)
        {
            Rlgl.EnableVertexArray(part.Array);
            instances.Bind();
            GpuState.FloatAttributes(
                FirstInstanceAttribute, InstanceWidths, sizeof(MeshInstance), first * sizeof(MeshInstance));
            Rlgl.DrawVertexArrayElementsInstanced(0, part.IndexCount, null, count);
        }
    }

    public void Dispose()
    {
        foreach (var part in shadowParts is null ? parts : [.. parts, .. shadowParts])
        {
            Rlgl.UnloadVertexArray(part.Array);
            Rlgl.UnloadVertexBuffer(part.Vertices);
            Rlgl.UnloadVertexBuffer(part.Indices);
        }
    }

    private static Part[] Upload(Mesh mesh) =>
        [.. mesh.Split(ushort.MaxValue).Where(part => part.TriangleCount > 0).Select(UploadPart)];

    private static Part UploadPart(Mesh mesh)
    {
        var vertices = new GpuVertex[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, normal, color, glow, joint, sway) = mesh.Vertices[i];
            vertices[i] = new GpuVertex(position, normal, new(color.R, color.G, color.B, glow), new(joint, sway));
        }

        // OpenGL takes the anticlockwise side of a triangle for its front, and the engine the clockwise side.
        var indices = Array.ConvertAll(mesh.Indices.ToArray(), index => (ushort)index);
        for (var i = 0; i < indices.Length; i += 3)
        {
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        }

        var array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (GpuVertex* first = vertices)
        {
            var buffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(GpuVertex), false);
            GpuState.FloatAttributes(0, VertexWidths, sizeof(GpuVertex));
            for (uint i = 0; i < InstanceWidths.Length; i++)
            {
                Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + i, 1);
            }

            return new Part(array, buffer, GpuState.IndexBuffer(indices), indices.Length);
        }
    }

    private readonly record struct GpuVertex(Vector3 Position, Vector3 Normal, Vector4 Paint, Vector2 Motion);

    private readonly record struct Part(uint Array, uint Vertices, uint Indices, int IndexCount);
}
