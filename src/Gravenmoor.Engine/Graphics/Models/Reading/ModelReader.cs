/*
 * Builds one model by filling a tree of joint drafts under the root and flattening it into joints.
 * ReadFile reads the base before the file's own parts, which ReadParts, ReadPart and ReadJoint
 * walk recursively with a Setting that says where pieces go. The tree, paints, size, shadow and
 * triangle count gather over the whole chain of bases and are not reset, so a reader serves for
 * one Read. An included model gets a reader of its own.
 */
namespace Gravenmoor.Engine.Graphics;

/// <summary>Reads a model's file, and those it builds on or includes, into joints and meshes.</summary>
internal sealed class ModelReader(Binder binder, int depth = 0)
{
    /// <summary>
    /// Our busiest model has some 2,400 triangles. Repeats multiply, and a model may arrive with a downloaded map, so a
    /// few words could otherwise ask for billions.
    /// </summary>
    public const int MostTriangles = 20_000;

    /// <summary>The most copies that one line, with the groups around it, may make of its piece.</summary>
    public const int MostCopies = 1000;

    /// <summary>
    /// Each base and each include goes one level deeper, so files that refer to each other in a
    /// circle end in a fault.
    /// </summary>
    private const int MostDepth = 12;

    private static readonly string[] Keys = ["base", "colors", "without", "bare", "scale", "shadow", "parts"];

    private readonly JointDraft root = new("");
    private readonly Paintbox paints = new(binder.Library.Palette);
    private float size = 1;
    private float shadow;
    private long triangles;

    public Model Read(Node node)
    {
        ReadFile(Binder.Map(node), depth);
        List<Joint> joints = [];
        root.Flatten(joints, -1, size);
        return joints.Count <= DrawList.MaxJoints
            ? new Model(joints, shadow * size)
            : throw new ContentException(node.Place, $"a model has at most {DrawList.MaxJoints - 1} joints");
    }

    private void ReadFile(MapNode file, int level)
    {
        if (level > MostDepth)
        {
            throw new ContentException(file.Place, "the model contains itself");
        }

        foreach (var (key, _) in file.Entries.Where(entry => !Keys.Contains(entry.Key.Text)))
        {
            binder.Faults.Add(key.Place, $"a model has no '{key.Text}'");
        }

        // Colours go in before the base is read because the first definition of a name wins; a
        // file can thus repaint what its base names.
        foreach (var (name, color) in file["colors"] is { } colors ? Binder.Map(colors).Entries : [])
        {
            paints.Define(name.Text, paints.Mix(Binder.Text(color), color.Place));
        }

        if (file["base"] is { } parent)
        {
            ReadFile(Binder.Map(binder.Library.Parse(Binder.Text(parent), parent.Place)), level + 1);
        }

        Named(file["without"])
            .ForEach(gone => root.Branch().First(joint => joint.Children.Contains(gone)).Children.Remove(gone));
        Named(file["bare"]).ForEach(joint => joint.Pieces = new MeshBuilder());
        // Scales multiply along the chain of bases, so 2 in the base and 1.5 here make 3, and
        // Flatten applies the product to the whole tree. A shadow replaces the base's instead.
        size *= file["scale"] is { } scale ? binder.Read<float>(scale) : 1;
        shadow = file["shadow"] is { } radius ? binder.Read<float>(radius) : shadow;
        ReadParts(file["parts"], new Setting(root, [Matrix4x4.Identity], null));
    }

    private List<JointDraft> Named(Node? names) =>
    [
        .. (names is null ? [] : Binder.Items(names)).SelectMany(name => Sides.Of(Binder.Text(name)).Select(side =>
            root.Find(side.Name) ?? throw new ContentException(name.Place, $"there is no joint '{side.Name}'"))),
    ];

    private void ReadParts(Node? parts, Setting setting)
    {
        foreach (var part in parts is null ? [] : Binder.Items(parts))
        {
            binder.Faults.Gather(() => ReadPart(part, setting));
        }
    }

    private void ReadPart(Node part, Setting setting)
    {
        // In a map with a single entry the key is the line and the value holds the parts inside
        // it; any other node is taken as the line itself.
        var (text, inside) = part is MapNode { Entries: [var only] } ? only : (part, (Node?)null);
        var line = new Phrase(text);
        if (char.IsUpper(line.Head[0]))
        {
            ReadJoint(line, inside, setting);
            return;
        }

        // Judged before any matrix is made: 10 copies from the group, a row of 20 and 'mirror'
        // come to 400.
        if (setting.Copies.Count * PlacingWords.CountOf(line) > MostCopies)
        {
            throw line.Fault($"a line may make no more than {MostCopies} copies of its piece");
        }

        var dice = new Dice(line.Seed);
        List<Matrix4x4> copies =
            [.. setting.Copies.SelectMany(outer => PlacingWords.Copies(line, dice).Select(own => own * outer))];
        if (line.Head == "group")
        {
            line.ExpectNoMore();
            ReadParts(inside, setting with { Copies = copies, IsGroup = true });
        }
        else if (inside is not null)
        {
            throw line.Fault("only a joint or a group has parts");
        }
        else if (line.Head == "use")
        {
            var mesh = Included(line);
            Tally(line, (long)mesh.Indices.Length / 3 * copies.Count);
            copies.ForEach(copy => setting.Joint.Pieces.Append(mesh, copy));
        }
        else
        {
            // The shape is read anew for each copy, so the dice can roughen each one differently.
            // The list is filled at once, which claims the shape's words before Finish looks for
            // the colour among the leftovers.
            List<Shell> shells = [.. copies.Select(copy => Tallied(line, ShapeWords.Read(line, dice).Place(copy)))];
            var finish = new Finish(line, paints);
            shells.ForEach(shell => finish.Apply(shell, setting.Joint.Pieces, dice));
        }
    }

    private Shell Tallied(Phrase line, Shell shell)
    {
        Tally(line, shell.Faces.Sum(face => face.Length - 2L));
        return shell;
    }

    private void Tally(Phrase line, long more)
    {
        triangles += more;
        if (triangles > MostTriangles)
        {
            throw line.Fault($"a model may have no more than {MostTriangles} triangles");
        }
    }

    private void ReadJoint(Phrase line, Node? inside, Setting setting)
    {
        if (setting.IsGroup)
        {
            throw line.Fault("a joint can't stand in a group");
        }

        // Inside one side of a pair only the same side goes on. A name without a side is let
        // through so that it meets the fault below.
        var sides = Sides.Of(line.Head).Where(one => setting.IsLeft is null || one.IsLeft != !setting.IsLeft);
        foreach (var (name, side) in sides)
        {
            if (setting.IsLeft is not null && side is null)
            {
                throw line.Fault($"a joint of a pair is one of a pair itself: write '{name}*'");
            }

            // The search covers the whole tree, so a joint that came from a base is changed where
            // it hangs; only a new name is added under the current joint.
            if (root.Find(name) is not { } joint)
            {
                setting.Joint.Children.Add(joint = new JointDraft(name));
            }

            var isLeft = side == true;
            // The words describe the side that is not left. For the left, the old pose is
            // mirrored, filled in and mirrored back, so 'at 0.3 1 0' ends at x = -0.3 and unsaid
            // values stay as they were.
            joint.Rest = PlacingWords.Pose(line, joint.Rest.MirroredIf(isLeft)).MirroredIf(isLeft);
            // The &= asks for 'off' even when the joint is off already; a short-circuiting &&
            // would leave the word unclaimed and ExpectNoMore would refuse it.
            joint.Active &= !line.Has("off");
            line.ExpectNoMore();
            ReadParts(inside, new Setting(joint, [isLeft ? PlacingWords.Mirror : Matrix4x4.Identity], side));
        }
    }

    private Mesh Included(Phrase line)
    {
        var words = line.Leftovers();
        var reader = new ModelReader(binder, depth + 1);
        // Swaps are defined before the file is read, so they win over its own colours. Their
        // values are mixed from this model's paints.
        foreach (var swap in words.Skip(1).Select(word => word.Split('=')))
        {
            reader.paints.Define(swap[0], swap is [_, var color]
                ? paints.Mix(color, line.Place)
                : throw line.Fault($"'{swap[0]}' means nothing here"));
        }

        var path = words.FirstOrDefault() ?? throw line.Fault("'use' needs a model's path");
        return reader.Read(binder.Library.Parse(path, line.Place)).Mesh;
    }

    /// <summary>Where the parts being read go. Outside a pair of joints there is no side.</summary>
    private sealed record Setting(JointDraft Joint, List<Matrix4x4> Copies, bool? IsLeft, bool IsGroup = false);
}
