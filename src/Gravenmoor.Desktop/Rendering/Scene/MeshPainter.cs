using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>Draws the mesh batches of a list, lit or as shadows.</summary>
internal sealed class MeshPainter : IDisposable
{
    /// <summary>The passes of whole, opaque copies, in the order in which they are drawn.</summary>
    private static readonly MeshPass[] Opaque = [MeshPass.Ground, MeshPass.Solid, MeshPass.Litter, MeshPass.Standing];

    private readonly ShaderPair standing = new("mesh.vert", "standing.frag", jointed: true, "STANDING");
    private readonly ShaderPair litter = new("mesh.vert", "standing.frag", jointed: false, "STANDING", "LITTER");
    private readonly ShaderPair ground = new("mesh.vert", "ground.frag", jointed: false, "GROUND");
    private readonly ShaderPair solid = new("mesh.vert", "mesh.frag", jointed: false);
    private readonly ShaderPair cut = new("mesh.vert", "mesh.frag", jointed: true, "CUT");
    private readonly ShaderPair shadow = new("shadow.vert", "shadow.frag", jointed: true);
    private readonly ShaderPair silhouette = new("silhouette.vert", "silhouette.frag", jointed: true);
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
        Draw(setting, shadow, null, Showing.Casting);
    }

    /// <summary>
    /// Draws one pass, but for what shows through. A software renderer saves much where it need neither blend nor
    /// discard.
    /// </summary>
    public void Draw(in Setting setting, MeshPass pass, uint shadingMap) => Draw(setting, pass, shadingMap, Showing.Rest);

    /// <summary>
    /// Draws what shows through what hides it: first as it looks, after all else that is opaque, so that the pixels it
    /// marks are those where it is nearest; then as a silhouette on the others that it covers, each pixel once. That
    /// costs one more draw of its vertices, and with no stencil it is drawn as it looks alone.
    /// </summary>
    public void DrawShowingThrough(in Setting setting, uint shadingMap)
    {
        if (!AnyShowsThrough(setting.List))
        {
            return;
        }

        var marking = SystemGl.HasStencil;
        if (marking)
        {
            SystemGl.MarkStencil();
        }

        foreach (var pass in Opaque)
        {
            Draw(setting, pass, shadingMap, Showing.Through);
        }

        if (!marking)
        {
            return;
        }

        SystemGl.DrawUnmarked();
        GpuState.Blend(Blending.Over);
        Rlgl.DisableDepthTest(); // which also leaves the depth as it is
        Draw(setting, silhouette, null, Showing.Through);
        Rlgl.EnableDepthTest();
        SystemGl.EndStencil();
    }

    public void Dispose()
    {
        standing.Dispose();
        litter.Dispose();
        ground.Dispose();
        solid.Dispose();
        cut.Dispose();
        shadow.Dispose();
        silhouette.Dispose();
        instanceBuffer.Dispose();
        Store.Dispose();
    }

    private static bool AnyShowsThrough(DrawList list)
    {
        for (var i = 0; i < list.Batches.Count; i++)
        {
            if (ShowsThrough(list.Batches[i]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whole, opaque copies in the picture show through; one that is cut or see-through is drawn as any other.
    /// </summary>
    private static bool ShowsThrough(MeshBatch batch) =>
        batch.ShowsThrough && batch.Pass is not (MeshPass.Cut or MeshPass.Sheer or MeshPass.Shadow);

    private void Draw(in Setting setting, MeshPass pass, uint shadingMap, Showing showing)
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
        Draw(setting, shaders, pass, showing);
    }

    /// <summary>Draws those batches of a pass that are shown, or with no pass those of any pass.</summary>
    private void Draw(in Setting setting, ShaderPair shaders, MeshPass? pass, Showing showing)
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();

        if (shaders.Jointed is { } figures)
        {
            Draw(setting, figures, pass, showing, jointed: true);
        }

        Draw(setting, shaders.Plain, pass, showing, jointed: false);
    }

    private void Draw(in Setting setting, ShaderProgram shader, MeshPass? pass, Showing showing, bool jointed)
    {
        var batches = setting.List.Batches;
        var applied = false;
        for (int i = 0, first = 0; i < batches.Count; first += batches[i++].Instances.Count)
        {
            var batch = batches[i];
            var wanted = showing switch
            {
                Showing.Casting => batch.CastsShadow,
                Showing.Rest => batch.Pass == pass && !ShowsThrough(batch),
                _ => (pass is null || batch.Pass == pass) && ShowsThrough(batch),
            };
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

            Draw(batch, first, shadow: showing == Showing.Casting);
        }
    }

    private void Draw(MeshBatch batch, int firstInstance, bool shadow)
    {
        var mesh = Store.Get(batch.Mesh);
        var most = Pipeline.TrianglesPerFlush / Math.Max(batch.Mesh.TriangleCount, 1) + 1;
        for (var done = 0; done < batch.Instances.Count; done += most)
        {
            var count = Math.Min(most, batch.Instances.Count - done);
            mesh.Draw(instanceBuffer, firstInstance + done, count, shadow);
            Pipeline.Count(count * batch.Mesh.TriangleCount);
        }
    }

    /// <summary>Which batches a draw takes.</summary>
    private enum Showing
    {
        /// <summary>All that cast shadows, whatever their pass.</summary>
        Casting,

        /// <summary>Those of the pass that do not show through.</summary>
        Rest,

        /// <summary>Those of the pass that show through, or with no pass all of them.</summary>
        Through,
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
