/*
 * Checks the text format for models: the shapes it builds, the joints that become scene objects,
 * models derived from others, and the errors for bad lines. The tests load short YAML texts
 * through a probe library that also holds the Imp model, then examine the mesh, the joints or the
 * exception. Expected positions and bounds follow from the numbers in the Imp text, so a change
 * there must be carried into the tests that use it.
 */
namespace Gravenmoor.Tests.Engine.Graphics;

public sealed class ModelTests
{
    /// <summary>
    /// A starred name makes a pair, such as ArmR and ArmL. The quarter turn of the arm carries the
    /// hand's offset 0 -1 0 to 1 0 0, so the right hand ends at 2 1 0.
    /// </summary>
    private static readonly (string, string) Imp = ("Models/Imp", """
        colors: { hide: red }
        parts:
          - Body at 1:
              - box 1 hide glow
              - Arm* at 1 0 0 turn 0 0 90:
                  - Hand* at 0 -1 0: [box .2 hide glow at .5 0 0]
              - Horn off: [box 9 hide]
        """);

    [Theory]
    [InlineData("box 1 2 3", 6)]
    [InlineData("box 2 2 2 bevel .1", 7.88f)]
    [InlineData("box 2 1 3 taper 0 1", 3)]
    [InlineData("box 1 at 2 0 0 mirror row 2 0 0 2 around 3", 12)]
    [InlineData("ball 1 sides 64", 4.18f)]
    [InlineData("dome 1 sides 64", 2.09f)]
    [InlineData("cone 1 3 sides 64", 3.14f)]
    [InlineData("ring 2 .5 sides 64", 6.27f)]
    [InlineData("tube 0 0 0 1, 0 0 -2 1 sides 4", 4)]
    [InlineData("slab 1, 0 0, 0 2, 1 2, 1 1, 2 1, 2 0", 3)]
    [InlineData("slab 1, 1 1, 1 2, 0 2, 0 0, 2 0, 2 1 scale -1 1 1", 3)]
    public void A_shape_is_closed_and_faces_outwards(string shape, float volume)
    {
        // The group moves the shape off the origin, which puts the point that the volume is summed
        // from outside it.
        var mesh = Load($"parts:\n- group at 3 4 5:\n  - {shape} red").Mesh;

        // Summed from a point outside, a hole or a face turned inwards changes the volume.
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3).ToList();
        // Adds the signed volumes of the tetrahedra between the origin and the faces. Faces turned
        // away from the origin count positive and those turned towards it negative, which leaves
        // the enclosed volume.
        var enclosed = corners.Sum(face =>
            Vector3.Dot(face[0].Position, Vector3.Cross(face[1].Position, face[2].Position))) / 6;
        Assert.Equal(volume, enclosed, 0.03f);
        Assert.All(corners, face => Assert.True(
            Vector3.Dot(face[0].Normal,
                Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position)) > 0));
    }

    [Fact]
    public void Joints_become_objects_and_a_pair_mirrors_all_it_carries()
    {
        using var play = Playtest.Empty(content: Probe.Library(Imp));
        var imp = play.SpawnText("{ model: Models/Imp, edit: { HandL: { tag: Left } } }");

        var hand = imp.Branch().Single(part => part.Tag == "Left");
        Assert.Equal(new Vector3(-2, 1, 0), Vector3.Round(hand.Position * 100) / 100);
        // A missing Horn gives null, which fails the check as well: a part that is off must exist
        // but be inactive.
        Assert.False(imp.FindNamed("Horn")?.Active);
        var bounds = imp.Get<Figure>().Model.Mesh.Bounds;
        // The hand's box is 0.2 wide around x 2, hence 2.1, and its offset of 0.5 is turned
        // upwards: 1 + 0.5 + 0.1 = 1.6. The Horn's box of 9 would burst these bounds, so it must
        // not count.
        Assert.Equal(-2.1f, bounds.Min.X, 0.001f);
        Assert.Equal(2.1f, bounds.Max.X, 0.001f);
        Assert.Equal(1.6f, bounds.Max.Y, 0.001f);
    }

    [Fact]
    public void A_model_recolours_trims_and_grows_its_base_and_what_it_uses()
    {
        var model = Load("""
            base: Models/Imp
            colors: { hide: "#0000ff" }
            scale: 2
            without: [Hand*, Horn]
            parts:
              - ArmL: [use Models/Imp hide=hide*.5]
            """);

        Assert.Equal(["", "Body", "ArmR", "ArmL"], model.Joints.Select(joint => joint.Name));
        Assert.Equal(new Vector3(0, 2, 0), model.Joints[1].Rest.Position);
        Assert.Equal(new Color(0, 0, 1), model.Joints[1].Pieces.Vertices[0].Color);
        // The arm has no pieces of its own once the hands are gone, so this vertex comes from the
        // Imp used inside it, with blue halved.
        Assert.Equal(new Color(0, 0, 0.5f), model.Joints[3].Pieces.Vertices[0].Color);
    }

    [Theory]
    [InlineData("blob 1 red", "no shape 'blob'")]
    [InlineData("box 1 2 red", "one number or three")]
    [InlineData("box 1", "no colour")]
    [InlineData("box 1 puce", "'puce'")]
    [InlineData("box 1 red sides 4", "'sides'")]
    [InlineData("tube 0 0 0 1, 1 1 1 red", "points of 4 numbers")]
    [InlineData("ball 1 red around 99999", "counts from")]
    [InlineData("Arm*: [Hand]", "write 'Hand*'")]
    [InlineData("use Models/Test", "contains itself")]
    public void A_bad_line_is_reported_with_its_place(string line, string fault)
    {
        var failure = Assert.Throws<ContentException>(() => Load($"parts:\n- {line}"));

        Assert.Contains(fault, failure.Message);
        Assert.Contains("Test.yaml:", failure.Message);
    }

    /// <summary>
    /// The Imp is registered beside the text so that base and use can find it.
    /// </summary>
    private static Model Load(string text) => Probe.Library(Imp, ("Models/Test", text)).Load<Model>("Models/Test");
}
