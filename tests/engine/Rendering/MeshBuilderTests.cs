/*
 * Builds meshes from basic shapes and checks the triangles themselves: their winding, the area
 * they cover and the data a mesh accepts. Build turns a shape name into a mesh for the winding
 * test, which walks the indices three at a time. The remaining tests use the builder directly, one
 * on an L-shaped outline and one on rebuilding into an existing mesh.
 */
using System.Numerics;
using Vexa.Engine;

namespace Vexa.Tests.Engine.Rendering;

public class MeshBuilderTests
{
    private static readonly Color s_Grey = new(0.5f, 0.5f, 0.5f);

    public static TheoryData<string> Shapes => ["box", "rounded box", "cylinder", "sphere", "tube", "extruded square"];

    private static Mesh Build(string shape)
    {
        var b = new MeshBuilder();
        // A name without a case here gives an empty mesh, which the triangle count check in the
        // winding test then rejects.
        switch (shape)
        {
            case "box": b.Box(Vector3.Zero, new Vector3(1f, 2f, 3f), s_Grey); break;
            case "rounded box": b.RoundedBox(new Vector3(0f, 0.5f, 0f), new Vector3(1f, 1f, 1f), 0.1f, 0.05f, s_Grey, s_Grey); break;
            case "cylinder": b.Cylinder(new Vector3(0f, -1f, 0f), 0.5f, 2f, s_Grey); break;
            case "sphere": b.Sphere(Vector3.Zero, 1f, s_Grey); break;
            case "tube": b.Tube([new Vector3(0f, 0f, -1f), new Vector3(0f, 0f, 1f)], 0.3f, s_Grey); break;
            case "extruded square": b.Extrude([new(-1f, -1f), new(-1f, 1f), new(1f, 1f), new(1f, -1f)], -0.5f, 0.5f, s_Grey, s_Grey); break;
        }

        return b.Build(shape);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_face_of_a_closed_convex_shape_winds_clockwise_seen_from_outside(string shape)
    {
        var mesh = Build(shape);
        var centre = mesh.Bounds.Center;
        // Without this, a mesh with no triangles would pass, as the loop below would never run.
        Assert.True(mesh.TriangleCount > 4);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = mesh.Positions[mesh.Indices[i]];
            var b = mesh.Positions[mesh.Indices[i + 1]];
            var c = mesh.Positions[mesh.Indices[i + 2]];
            // In a left-handed world, clockwise seen from outside makes this cross product point outwards.
            var facing = Vector3.Cross(b - a, c - a);
            // Runs from the middle of the shape to the middle of the triangle. It points outwards
            // only because the shapes are convex, so a concave shape cannot be added to this test.
            var outwards = (a + b + c) / 3f - centre;
            Assert.True(Vector3.Dot(facing, outwards) > 0f, $"{shape}: triangle {i / 3} faces inwards");
        }
    }

    [Fact]
    public void A_concave_outline_is_capped_without_spilling_over_its_notch()
    {
        var b = new MeshBuilder();
        // An L made of a 2 by 1 and a 1 by 1 block, with area 3. It runs counter-clockwise while
        // the extruded square above runs clockwise, so the builder has to cope with both orders.
        Vector2[] ell = [new(0f, 0f), new(2f, 0f), new(2f, 1f), new(1f, 1f), new(1f, 2f), new(0f, 2f)];
        b.Extrude(ell, 0f, 1f, Color.White, s_Grey);
        var mesh = b.Build("ell");

        var topArea = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var p = mesh.Positions;
            Vector3 a = p[mesh.Indices[i]], c1 = p[mesh.Indices[i + 1]], c2 = p[mesh.Indices[i + 2]];
            var cross = Vector3.Cross(c1 - a, c2 - a);
            // Picks the triangles of the top cap; those of the sides also have corners at height
            // 0.
            if (a.Y == 1f && c1.Y == 1f && c2.Y == 1f)
            {
                Assert.True(cross.Y > 0f);
                // Half the length of the cross product is the triangle's area. Filling the notch
                // straight across would add 0.5 and give 3.5.
                topArea += cross.Length() / 2f;
            }
        }

        Assert.Equal(3f, topArea, 1e-4f);
        // The outline's second coordinate becomes z and the extrusion runs along y, so the bounds
        // are 2 by 1 by 2.
        Assert.Equal(new Vector3(1f, 0.5f, 1f), mesh.Bounds.Center);
    }

    [Fact]
    public void Rebuilding_a_mesh_raises_its_version_and_bad_data_is_refused()
    {
        var b = new MeshBuilder();
        b.Box(Vector3.Zero, Vector3.One, s_Grey);
        var mesh = b.Build("box");
        var before = mesh.Version;
        b.Sphere(Vector3.UnitY, 0.5f, s_Grey);
        // Fills the same mesh object again, so the version is how a holder of it can tell that its
        // contents changed.
        b.BuildInto(mesh);

        Assert.True(mesh.Version > before);
        // Index 3 is out of range for three positions; the next call gives one normal for three
        // positions.
        Assert.Throws<ArgumentException>(() => mesh.SetData([Vector3.Zero, Vector3.One, Vector3.UnitX], [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => mesh.SetData([Vector3.Zero, Vector3.One, Vector3.UnitX], [0, 1, 2], normals: [Vector3.UnitY]));
    }
}
