using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>Draws the mesh batches of a list, lit or as shadows.</summary>
internal sealed class MeshPainter : IDisposable
{
    private readonly ShaderPair solid = new("mesh");
    private readonly ShaderPair cut = new("mesh", "CUT");
    private readonly ShaderPair shadow = new("shadow");
    private readonly StreamBuffer instanceBuffer = new();
    private readonly List<MeshInstance> instances = [];

    public MeshStore Store { get; } = new();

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
        Draw(setting, shadow, static batch => batch.CastsShadow);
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
        Draw(setting, pass == MeshPass.Solid ? solid : cut, pass switch
        {
            MeshPass.Solid => static batch => batch.Pass == MeshPass.Solid,
            MeshPass.Cut => static batch => batch.Pass == MeshPass.Cut,
            _ => static batch => batch.Pass == MeshPass.Sheer,
        });
    }

    public void Dispose()
    {
        solid.Dispose();
        cut.Dispose();
        shadow.Dispose();
        instanceBuffer.Dispose();
        Store.Dispose();
    }

    private void Draw(in Setting setting, ShaderPair shaders, Predicate<MeshBatch> wanted)
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Draw(setting, shaders.Jointed, wanted, jointed: true);
        Draw(setting, shaders.Plain, wanted, jointed: false);
    }

    private void Draw(in Setting setting, ShaderProgram shader, Predicate<MeshBatch> wanted, bool jointed)
    {
        var batches = setting.List.Batches;
        var applied = false;
        for (int i = 0, first = 0; i < batches.Count; first += batches[i++].Instances.Count)
        {
            var batch = batches[i];
            if (batch.Joints.Count > 0 != jointed || !wanted(batch))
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

            Store.Get(batch.Mesh).Draw(instanceBuffer, first, batch.Instances.Count);
        }
    }

    private sealed class ShaderPair(string name, params string[] switches) : IDisposable
    {
        public ShaderProgram Plain { get; } = Build(name, switches);

        public ShaderProgram Jointed { get; } = Build(name, [.. switches, "JOINTED"]);

        public void Dispose()
        {
            Plain.Dispose();
            Jointed.Dispose();
        }

        private static ShaderProgram Build(string name, string[] switches) =>
            new(["placing.glsl", $"{name}.vert"], $"{name}.frag", switches);
    }
}
