using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>Draws the mesh batches of a list, lit or as shadows.</summary>
internal sealed class MeshPainter : IDisposable
{
    /// <summary>How far wind may carry a vertex beyond its mesh's box.</summary>
    private const float SwayReach = 0.25f;

    /// <summary>The passes of whole, opaque copies, in the order in which they are drawn.</summary>
    private static readonly MeshPass[] Opaque = [MeshPass.Ground, MeshPass.Solid, MeshPass.Litter, MeshPass.Standing];

    /// <summary>
    /// How many lights the programs of a lit pass have room for. Each light costs every vertex, so a batch is drawn by
    /// the one with the least room for the lights that reach it.
    /// </summary>
    private static readonly int[] Lit = [0, 2, LightList.Capacity];

    private static readonly int[] Unlit = [0];

    /// <summary>
    /// See-through batches are drawn in the list's order, so all of them by the program with room for every light.
    /// </summary>
    private static readonly int[] InOrder = [LightList.Capacity];

    private readonly ShaderSet standing = new("mesh.vert", "standing.frag", Lit, "STANDING");
    private readonly ShaderSet litter = new("mesh.vert", "standing.frag", Lit, "STANDING", "LITTER");
    private readonly ShaderSet ground = new("mesh.vert", "ground.frag", Lit, "GROUND");
    private readonly ShaderSet solid = new("mesh.vert", "mesh.frag", Lit);
    private readonly ShaderSet cut = new("mesh.vert", "mesh.frag", Lit, "CUT");
    private readonly ShaderSet shadow = new("shadow.vert", "shadow.frag", Unlit);
    private readonly ShaderSet silhouette = new("silhouette.vert", "silhouette.frag", Unlit);
    private readonly StreamBuffer instanceBuffer = new();
    private readonly List<MeshInstance> instances = [];

    /// <summary>For each batch of the prepared list, which of its lights may reach it, one bit for each.</summary>
    private readonly List<int> lightsReaching = [];

    /// <summary>The first plain batch of what stands that is drawn in its second part.</summary>
    private int lateStanding;

    public MeshStore Store { get; } = new();

    public Pipeline Pipeline { get; } = new();

    /// <summary>Uploads a list's instances, and finds the lights that reach each batch, for the draws that follow.</summary>
    public void Prepare(DrawList list)
    {
        instances.Clear();
        lightsReaching.Clear();
        for (var i = 0; i < list.Batches.Count; i++)
        {
            instances.AddRange(list.Batches[i].Instances);
            lightsReaching.Add(LightsReaching(list.Lights.Others, list.Batches[i].Bounds));
        }

        instanceBuffer.Fill<MeshInstance>(CollectionsMarshal.AsSpan(instances));
        lateStanding = HalfOfStanding(list.Batches);
    }

    public void DrawShadows(in Setting setting)
    {
        GpuState.Blend(Blending.Darkest);
        Draw(setting, shadow, null, Showing.Casting, Share.All);
    }

    /// <summary>
    /// Draws one pass, but for what shows through. A software renderer saves much where it need neither blend nor
    /// discard.
    /// </summary>
    public void Draw(in Setting setting, MeshPass pass, uint shadingMap) =>
        Draw(setting, pass, shadingMap, Showing.Rest, Share.All);

    /// <summary>
    /// Draws the first or the second part of what stands, with no shading map: first the figures, and enough of the
    /// rest to make at least half of its triangles; then the rest.
    /// </summary>
    public void DrawStanding(in Setting setting, bool first) =>
        Draw(setting, MeshPass.Standing, 0, Showing.Rest, first ? new(true, 0, lateStanding) : new(false, lateStanding));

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
            Draw(setting, pass, shadingMap, Showing.Through, Share.All);
        }

        if (!marking)
        {
            return;
        }

        SystemGl.DrawUnmarked();
        GpuState.Blend(Blending.Over);
        Rlgl.DisableDepthTest(); // which also leaves the depth as it is
        Draw(setting, silhouette, null, Showing.Through, Share.All);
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

    private void Draw(in Setting setting, MeshPass pass, uint shadingMap, Showing showing, Share share)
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
        Draw(setting, shaders, pass, showing, share);
    }

    /// <summary>Draws those batches of a pass that are shown, or with no pass those of any pass.</summary>
    private void Draw(in Setting setting, ShaderSet shaders, MeshPass? pass, Showing showing, Share share)
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        var rooms = pass == MeshPass.Sheer ? InOrder : shaders.Rooms;
        foreach (var jointed in (ReadOnlySpan<bool>)[true, false])
        {
            if (jointed && !share.Jointed)
            {
                continue;
            }

            foreach (var room in rooms)
            {
                Draw(setting, shaders, pass, showing, share, jointed, rooms, room);
            }
        }
    }

    /// <summary>Draws those of the batches that take one of the rooms.</summary>
    private void Draw(
        in Setting setting,
        ShaderSet shaders,
        MeshPass? pass,
        Showing showing,
        Share share,
        bool jointed,
        int[] rooms,
        int room)
    {
        var batches = setting.List.Batches;
        ShaderProgram? shader = null;
        var given = -1;
        for (int i = 0, first = 0; i < batches.Count; first += batches[i++].Instances.Count)
        {
            var batch = batches[i];
            var wanted = showing switch
            {
                Showing.Casting => batch.CastsShadow,
                Showing.Rest => batch.Pass == pass && !ShowsThrough(batch),
                _ => (pass is null || batch.Pass == pass) && ShowsThrough(batch),
            };
            if (!wanted || batch.IsJointed != jointed || (!jointed && !share.HasPlain(i)))
            {
                continue;
            }

            var reaching = rooms[^1] == 0 ? 0 : lightsReaching[i];
            if (RoomFor(rooms, BitOperations.PopCount((uint)reaching)) != room)
            {
                continue;
            }

            if (shader is null)
            {
                shader = shaders.Get(jointed, room);
                setting.Apply(shader);
            }

            if (reaching != given)
            {
                setting.ApplyLights(shader, reaching, room);
                given = reaching;
            }

            if (jointed)
            {
                shader.Set("joints", MemoryMarshal.Cast<Placement, Vector4>(CollectionsMarshal.AsSpan(batch.Joints)));
            }

            Draw(batch, first, shadow: showing == Showing.Casting);
        }
    }

    private static int LightsReaching(ReadOnlySpan<Light> lights, in Bounds box)
    {
        var reaching = 0;
        for (var i = 0; i < lights.Length; i++)
        {
            if (box.IsWithin(lights[i].Radius + SwayReach, lights[i].Position))
            {
                reaching |= 1 << i;
            }
        }

        return reaching;
    }

    /// <summary>
    /// Where the second part of what stands begins. The figures and the plain batches before it make at least half of
    /// its triangles.
    /// </summary>
    private static int HalfOfStanding(IReadOnlyList<MeshBatch> batches)
    {
        var (all, early) = (0, 0);
        for (var i = 0; i < batches.Count; i++)
        {
            all += Standing(batches[i]);
            early += batches[i].IsJointed ? Standing(batches[i]) : 0;
        }

        var late = 0;
        for (; late < batches.Count && early * 2 < all; late++)
        {
            early += batches[late].IsJointed ? 0 : Standing(batches[late]);
        }

        return late;

        static int Standing(MeshBatch batch) =>
            batch.Pass == MeshPass.Standing ? batch.Mesh.TriangleCount * batch.Instances.Count : 0;
    }

    /// <summary>The least room that holds so many lights.</summary>
    private static int RoomFor(int[] rooms, int lights)
    {
        foreach (var room in rooms)
        {
            if (room >= lights)
            {
                return room;
            }
        }

        return rooms[^1];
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

    /// <summary>Whether a draw takes the jointed batches, and which of the plain ones, by their place in the list.</summary>
    private readonly record struct Share(bool Jointed, int PlainFrom, int PlainUntil = int.MaxValue)
    {
        public static readonly Share All = new(true, 0);

        public bool HasPlain(int index) => index >= PlainFrom && index < PlainUntil;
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

    /// <summary>
    /// The programs of one pass, plain and jointed, with room for so many lights. Each is built when it is first used.
    /// </summary>
    private sealed class ShaderSet(string vertex, string fragment, int[] rooms, params string[] switches) : IDisposable
    {
        private const string Placing = "placing.glsl";

        private readonly Dictionary<(bool Jointed, int Room), ShaderProgram> programs = [];

        public int[] Rooms => rooms;

        public ShaderProgram Get(bool jointed, int room)
        {
            if (!programs.TryGetValue((jointed, room), out var program))
            {
                string[] more = jointed ? ["JOINTED", $"LIGHTS {room}"] : [$"LIGHTS {room}"];
                programs[(jointed, room)] = program = new([Placing, vertex], fragment, [.. switches, .. more]);
            }

            return program;
        }

        public void Dispose()
        {
            foreach (var program in programs.Values)
            {
                program.Dispose();
            }
        }
    }
}
