/*
 * Checks that the solids MeshBuilder draws are closed, face outwards and have the right volume,
 * and that its placing and glowing scopes end when disposed. The first test draws each entry of
 * Solids three times inside a turned and moved scope, passes the mesh through Append, and sums the
 * signed volume of its triangles.
 */
namespace Tamsora.Tests.Engine;

public class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;

    /// <summary>
    /// Volumes are worked out by hand: the L-shaped outline has an area of 3 + 2 = 5 and a depth of
    /// 2, so 10. The reversed outline lists the same corners the other way round and must give the
    /// same.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, double Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Paint, (1, 2, 3), (2, 3, 4)), 24),
        ["bevelled box"] = (m => m.Box(Paint, (1, 2, 3), (2, 2, 2), bevel: 0.2), 7.563),
        ["slab"] = (m => m.Slab(Paint, (1, 2, 3), (2, 1, 2), bevel: 0.5), 3.167),
        ["roof"] = (m => m.Taper(Paint, (1, 2, 3), (4, 3, 2), 4, 0), 12),
        ["cylinder"] = (m => m.Cylinder(Paint, (1, 2, 3), 1, 2, sides: 48), Math.PI * 2),
        ["cone"] = (m => m.Cone(Paint, (1, 2, 3), 1, 3, sides: 48), Math.PI),
        ["ellipsoid"] = (m => m.Sphere(Paint, (1, 2, 3), (1, 2, 3), sides: 48), Math.PI * 8),
        ["torus"] = (m => m.Torus(Paint, (1, 2, 3), 2, 0.5, sides: 48, tubeSides: 48), Math.PI * Math.PI),
        ["tube"] = (m => m.Tube(Paint, 1, 48, (1, 0, 0), (1, 3, 4), (1, 6, 8)), Math.PI * 10),
        ["concave outline"] = (m => m.Extrude(Paint, (1, 2, 3), 2, (1, 1), (1, 3), (0, 3), (0, 0), (3, 0), (3, 1)), 10),
        ["reversed outline"] = (m => m.Cutout(Paint, (1, 2, 3), 2, (3, 1), (3, 0), (0, 0), (0, 3), (1, 3), (1, 1)), 10),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards_however_they_are_placed(string name)
    {
        var (draw, volume) = Solids[name];
        var builder = new MeshBuilder();
        using (builder.At((4, -1, 2), yaw: 30, pitch: 50, roll: 70))
        {
            // Gives the solid and its mirror image, two of the three volumes expected below.
            // Mirroring swaps the winding of triangles, which would turn them inside out if left
            // uncorrected.
            builder.Mirrored(() => draw(builder));
            using (builder.Faceted())
            {
                draw(builder);
            }
        }

        var mesh = new MeshBuilder().Append(builder.Build()).Build();

        double enclosed = 0;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Fails for a normal on the wrong side and also for a triangle without area, whose
            // cross product is zero.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(facing, corner.Normal) > 0));
            // The signed volume of the tetrahedron between the triangle and the origin. Over a
            // closed surface these add up to the volume wherever the solid stands; a missing or
            // inward face spoils the sum.
            enclosed += Vector3.Dot(corners[0].Position, facing) / 6;
        }

        // The tolerance is one per cent of the total, room for round shapes made of 48 flat sides.
        Assert.Equal(3 * volume, enclosed, tolerance: volume * 0.03);
    }

    [Fact]
    public void Scopes_nest_and_end()
    {
        var builder = new MeshBuilder();
        using (builder.At((10, 0, 0), yaw: 90))
        using (builder.Glowing())
        {
            builder.Panel(Paint, (0, 0, 5), 2, 1);
        }

        var vertices = builder.Tile(Paint, default, 2, 2).Build().Vertices;

        // The yaw of 90 turns the panel's z of 5 into x, so it stands at 10 + 5.
        Assert.All(vertices[..4], vertex => Assert.Equal((15, 1), (MathF.Round(vertex.Position.X), vertex.Glow)));
        Assert.All(vertices[4..], vertex => Assert.Equal((1, 0), (MathF.Abs(vertex.Position.X), vertex.Glow)));
    }
}
