using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>Draws the mesh batches of a list, lit or as shadows.</summary>
internal sealed class MeshPainter : IDisposable
{
    private readonly ShaderPair standing = new("mesh.vert", "standing.frag", jointed: true, "STANDING");
    private readonly ShaderPair litter = new("mesh.vert", "standing.frag", jointed: false, "STANDING", "LITTER");
    private readonly ShaderPair ground = new("mesh.vert", "ground.frag", jointed: false, "GROUND");
    private readonly ShaderPair solid = new("mesh.vert", "mesh.frag", jointed: false);
    private readonly ShaderPair cut = new("mesh.vert", "mesh.frag", jointed: true, "CUT");
    private readonly ShaderPair shadow = new("shadow.vert", "shadow.frag", jointed: true);
    private readonly StreamBuffer instanceBuffer = new();
    private readonly List<MeshInstance> instances = [];

    public MeshStore Store { get; } = new();

    public Pipeline Pipeline { get; } = new();

    /// <summary>Uploads a list's instances, for the draws that follow.</summary>
    public void Prepare(DrawList list)
    {
        instances.Clear();
        for (var i = 0; i < list.Batches.Count; i++)
        {
            instances.AddRange(list.Batches[i].Instances);
        }

        instanceBuffer.Fill<MeshInstance>(CollectionsMarshal.AsSpan(instances));
    }

    public void DrawShadows(in Setting setting)
    {
        GpuState.Blend(Blending.Darkest);
        Draw(setting, shadow, null);
    }

    /// <summary>Draws one pass. A software renderer saves much where it need neither blend nor discard.</summary>
    public void Draw(in Setting setting, MeshPass pass, uint shadingMap)
    {
        GpuState.Blend(Blending.Over);
        if (pass != MeshPass.Sheer && setting.Opacity >= 1)
        {
            Rlgl.DisableColorBlend();
        }

        Rlgl.EnableTexture(shadingMap);
        var shaders = pass switch
        {
            MeshPass.Standing => standing,
            MeshPass.Litter => litter,
            MeshPass.Ground => ground,
            MeshPass.Solid => solid,
            _ => cut,
        };
        Draw(setting, shaders, pass);
    }

    public void Dispose()
    {
        standing.Dispose();
        litter.Dispose();
        ground.Dispose();
        solid.Dispose();
        cut.Dispose();
        shadow.Dispose();
        instanceBuffer.Dispose();
        Store.Dispose();
    }

    /// <summary>Draws the batches of a pass, or with no pass all that cast shadows.</summary>
    private void Draw(in Setting setting, ShaderPair shaders, MeshPass? pass)
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        if (shaders.Jointed is { } figures)
        {
            Draw(setting, figures, pass, jointed: true);
        }

        Draw(setting, shaders.Plain, pass, jointed: false);
    }

    private void Draw(in Setting setting, ShaderProgram shader, MeshPass? pass, bool jointed)
    {
        var batches = setting.List.Batches;
        var applied = false;
        for (int i = 0, first = 0; i < batches.Count; first += batches[i++].Instances.Count)
        {
            var batch = batches[i];
            var wanted = pass is null ? batch.CastsShadow : batch.Pass == pass;
            if (!wanted || batch.IsJointed != jointed)
            {
                continue;
            }

            if (!applied)
            {
                setting.Apply(shader);
                applied = true;
            }

            if (jointed)
            {
                shader.Set("joints", MemoryMarshal.Cast<Placement, Vector4>(CollectionsMarshal.AsSpan(batch.Joints)));
            }

            Draw(batch, first);
        }
    }

    private void Draw(MeshBatch batch, int firstInstance)
    {
        var mesh = Store.Get(batch.Mesh);
        var most = Pipeline.TrianglesPerFlush / Math.Max(batch.Mesh.TriangleCount, 1) + 1;
        for (var done = 0; done < batch.Instances.Count; done += most)
        {
            var count = Math.Min(most, batch.Instances.Count - done);
            mesh.Draw(instanceBuffer, firstInstance + done, count);
            Pipeline.Count(count * batch.Mesh.TriangleCount);
        }
    }

    private sealed class ShaderPair(string vertex, string fragment, bool jointed, params string[] switches) : IDisposable
    {
        private const string Placing = "placing.glsl";

        public ShaderProgram Plain { get; } = new([Placing, vertex], fragment, switches);

        public ShaderProgram? Jointed { get; } =
            jointed ? new([Placing, vertex], fragment, [.. switches, "JOINTED"]) : null;

        public void Dispose()
        {
            Plain.Dispose();
            Jointed?.Dispose();
        }
    }
}
