namespace Gravenmoor.Tests.Engine.Graphics;

public sealed class CoarseningTests
{
    [Fact]
    public void A_finely_cut_plate_keeps_its_outline_and_its_facing_with_far_fewer_triangles()
    {
        var plate = Plate(cells: 20, size: 2, joint: 0);
        var coarse = plate.Coarsened(0.5f);

        Assert.InRange(coarse.TriangleCount, 8, 50);
        Assert.True(coarse.Bounds.Min.X <= -0.75f && coarse.Bounds.Max.X >= 0.75f);
        Assert.True(coarse.Bounds.Min.Z <= -0.75f && coarse.Bounds.Max.Z >= 0.75f);

        // Every triangle still faces up, none has shrunk to a line, and no two are the same.
        var corners = coarse.Indices.ToArray().Chunk(3).ToList();
        foreach (var corner in corners)
        {
            var (a, b, c) = (Point(corner[0]), Point(corner[1]), Point(corner[2]));
            Assert.True(Vector3.Cross(b - a, c - a).Y > 1e-6f);
        }

        Assert.Equal(corners.Count, corners.Select(corner => string.Join(",", corner.Order())).Distinct().Count());

        Vector3 Point(int index) => coarse.Vertices[index].Position;
    }

    [Fact]
    public void Vertices_of_different_joints_never_merge_and_the_mean_keeps_the_paint()
    {
        var builder = new MeshBuilder();
        var apart = Matrix4x4.CreateTranslation(2, 0, 2);
        builder.Append(Plate(cells: 4, size: 1, joint: 1), apart);
        builder.Append(Plate(cells: 4, size: 1, joint: 2), apart);
        var coarse = builder.Build().Coarsened(10);

        // One cube holds everything, so each joint keeps nothing but a point, and no triangle joins two joints.
        Assert.Equal(0, coarse.TriangleCount);
        Assert.Equal([1, 2], coarse.Vertices.ToArray().Select(vertex => vertex.Joint).Order());
        Assert.All(coarse.Vertices.ToArray(), vertex => Assert.Equal(0.5f, vertex.Color.G, 4));
    }

    /// <summary>A flat square on the ground, centred on the origin, cut into cells of two triangles each.</summary>
    private static Mesh Plate(int cells, float size, int joint)
    {
        var builder = new MeshBuilder();
        var step = size / cells;
        for (var row = 0; row <= cells; row++)
        {
            for (var column = 0; column <= cells; column++)
            {
                var point = new Vector3((column * step) - (size / 2), 0, (row * step) - (size / 2));
                builder.Add(new Vertex(point, Vector3.UnitY, new Color(row % 2, 0.5f, 0), Joint: joint));
            }
        }

        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                var corner = (row * (cells + 1)) + column;
                var (right, up) = (corner + 1, corner + cells + 1);
                builder.Triangle(corner, up, right);
                builder.Triangle(right, up, up + 1);
            }
        }

        return builder.Build();
    }
}
