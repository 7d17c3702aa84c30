/*
 * Checks how meshes are gathered for drawing: grouping into batches, culling, batch boxes, light
 * selection, splitting and mirrored copies. The tests feed a small sail mesh to a DrawList and
 * read back its batches or lights, or build and split meshes and compare their triangle corners.
 * xUnit makes a new instance of the class for each test, so the list field starts fresh and
 * nothing added in one test reaches the next.
 */
namespace Gravenmoor.Tests.Engine.Graphics;

public sealed class DrawListTests
{
    private readonly Mesh sail = Sails(1);
    private readonly DrawList list = new();

    [Fact]
    public void Copies_share_a_batch_by_pass_and_what_cannot_be_seen_is_dropped()
    {
        list.Add(sail, Matrix4x4.Identity);
        list.Add(sail, Matrix4x4.Identity, new Material { Color = Color.White });
        list.Add(sail, Matrix4x4.Identity, new Material { ["_Alpha"] = 0.5f });
        list.Add(sail, Matrix4x4.Identity, new Material { ["_Height"] = 1 });
        list.Add(sail, Matrix4x4.Identity, new Material { Opacity = 0.5f });
        list.Add(sail, Matrix4x4.CreateScale(20));
        list.Add(sail, Matrix4x4.Identity, new Material { ["_Alpha"] = 1 });
        list.Add(sail, Matrix4x4.CreateTranslation(100, 0, 0));

        // The counts add up to six of the eight copies, so the check also fails if a copy that
        // should be dropped stays. The order of the batches counts too.
        Assert.Equal(
            [(MeshPass.Standing, 2), (MeshPass.Cut, 2), (MeshPass.Sheer, 1), (MeshPass.Solid, 1)],
            list.Batches.Select(batch => (batch.Pass, batch.Instances.Count)));
    }

    [Fact]
    public void What_lies_just_outside_the_picture_is_kept_for_its_shadow_alone()
    {
        // The edge of the view is searched for, not assumed: x grows by 0.05 up to just under 200
        // until the moved box is out of sight. First throws if that never happens.
        var edge = Enumerable.Range(0, 4000).Select(step => step * 0.05f)
            .First(x => !list.View.Sees(sail.Bounds.Transformed(Matrix4x4.CreateTranslation(x, 0, 0))));
        var outside = Matrix4x4.CreateTranslation(edge + 0.5f, 0, 0);

        list.Add(sail, Matrix4x4.Identity);
        list.Add(sail, outside);
        list.Add(sail, outside, new Material { CastsShadow = false });

        // Three copies go in and two come out. The one outside that casts no shadow has no reason
        // to be kept.
        Assert.Equal(
            [(MeshPass.Standing, true, 1), (MeshPass.Shadow, true, 1)],
            list.Batches.Select(batch => (batch.Pass, batch.CastsShadow, batch.Instances.Count)));
    }

    [Fact]
    public void A_batch_holds_all_its_copies_in_its_box_and_a_jointed_one_follows_its_joints()
    {
        list.Add(sail, Matrix4x4.CreateTranslation(-3, 0, 0));
        list.Add(sail, Matrix4x4.CreateTranslation(4, 0, 1));
        // The second joint is an all-zero matrix, which would pull points to the origin. The
        // expected box does not reach there, so a joint that moves no vertex must not widen it.
        list.AddJointed(sail, [Matrix4x4.CreateTranslation(2, 0, -5), default]);

        Assert.Equal(new Bounds(new(-3, 0, 0), new(5, 2, 1)), list.Batches[0].Bounds);
        Assert.Equal(new Bounds(new(2, 0, -5), new(3, 2, -5)), list.Batches[1].Bounds);
        // The point lies 1 in front of the box at z -5, so a reach of 1.1 touches it and 0.9 does
        // not.
        Assert.True(list.Batches[1].Bounds.IsWithin(1.1f, new Vector3(2.5f, 1, -6)));
        Assert.False(list.Batches[1].Bounds.IsWithin(0.9f, new Vector3(2.5f, 1, -6)));
    }

    [Fact]
    public void Only_running_visuals_are_drawn_in_a_steady_order_and_those_of_a_showcase_only_there()
    {
        using var play = Playtest.Empty();
        var visuals = Enumerable.Range(0, 6).Select(x => Place(x, null)).ToList();
        var showcase = play.World.Scenes.Create("Portrait").Add(new Showcase());
        Place(0.5f, showcase.Owner);

        // Visual 2 goes off and on again, which moves it behind 5 in the drawing order: 1, 5, 2.
        visuals[0].Active = visuals[2].Active = visuals[3].Active = visuals[4].Active = false;
        visuals[2].Active = true;
        play.World.Picture.Compose(list);
        Assert.Equal([1, 5, 2], Drawn());

        visuals[5].Active = false;
        play.World.Picture.Compose(list);
        Assert.Equal([1, 2], Drawn());

        showcase.Compose(list, aspect: 1);
        Assert.Equal([0.5f], Drawn());

        // The W of the first placement row is the x translation, so a copy is known by the x at
        // which it was placed.
        float[] Drawn() => [.. list.Batches.SelectMany(batch => batch.Instances).Select(copy => copy.Placement.X.W)];

        SceneObject Place(float x, SceneObject? parent)
        {
            var placed = play.World.Scenes.Create("Sail", parent).Add(new MeshVisual(sail)).Owner;
            placed.Position = new Vector3(x, 0, 0);
            return placed;
        }
    }

    [Fact]
    public void The_strongest_lights_keep_their_places()
    {
        // Twelve lights compete for eight places. The late 11, 6 and 7 must push out weaker ones
        // already held, and the last 1 must not get in; 1, 1, 2 and 3 are lost.
        foreach (var radius in new[] { 5, 1, 9, 2, 10, 3, 4, 8, 11, 6, 7, 1 })
        {
            list.AddLight(Vector3.Zero, Color.White, radius);
        }

        Assert.Equal([4, 5, 6, 7, 8, 9, 10, 11], list.Lights.Others.ToArray().Select(light => light.Radius).Order());
    }

    [Fact]
    public void Splitting_keeps_every_triangle_within_the_limit()
    {
        var whole = Sails(50);

        var parts = whole.Split(maxVertices: 22);

        Assert.All(parts, part => Assert.InRange(part.Vertices.Length, 3, 22));
        // Comparing resolved corners, not indices, lets the parts number their vertices anew, yet
        // still demands the same triangles in the same order.
        Assert.Equal(Corners(whole), parts.SelectMany(Corners));
    }

    [Fact]
    public void A_mirrored_copy_still_faces_along_its_normals()
    {
        var builder = new MeshBuilder();
        // The sail lies at z 0, so the scale leaves its corners in place and turns just the normal
        // from -z to +z. The triangles must then be wound the other way round to match.
        builder.Append(sail, Matrix4x4.CreateScale(1, 1, -2));

        var corners = Corners(builder.Build());

        var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
        Assert.Equal(1, Vector3.Dot(Vector3.Cross(b - a, c - a).Direction(), corners[0].Normal), 0.001f);
    }

    private static Vertex[] Corners(Mesh mesh) => [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index])];

    private static Mesh Sails(int count)
    {
        var builder = new MeshBuilder();
        for (var z = 0; z < count; z++)
        {
            var corners = new Vector3[] { new(0, 0, z), new(0, 2, z), new(1, 2, z), new(1, 0, z) };
            // Taken before the corners are added, so the second sail's triangles start at vertex
            // 4.
            var first = builder.VertexCount;
            foreach (var corner in corners)
            {
                builder.Add(new Vertex(corner, -Vector3.UnitZ, Color.White));
            }

            builder.Triangle(first, first + 1, first + 2);
            builder.Triangle(first, first + 2, first + 3);
        }

        return builder.Build();
    }
}
