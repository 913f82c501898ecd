using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>The soft, hand-made shapes of the board's art that the engine's builder lacks: faceted blobs and little flowers.</summary>
internal static class ArtShapes
{
    /// <summary>Corners of an icosahedron lie at (0, ±1, ±golden) and its turns; neighbours are this far apart.</summary>
    private const float Golden = 1.618034f;
    private const float IcosahedronEdge = 2f;

    /// <summary>Faces that point further down than this are left out: a blob always sits on something.</summary>
    private const float HiddenUnderside = -0.6f;

    /// <summary>How a blob's colour runs from its low colour (facing down) to its high one (facing up).</summary>
    private const float ShadeByHeight = 0.75f;
    private const float ShadeBase = 0.25f;

    /// <summary>Petal shape as angles (radians) either side of the petal's middle and reach (0..1 of the radius).</summary>
    private const int Petals = 5;
    private const float PetalShoulderAngle = 0.58f;
    private const float PetalShoulderReach = 0.68f;
    private const float PetalTipAngle = 0.24f;

    /// <summary>The flower's eye: its reach and how far it stands proud of the petals, both in radii.</summary>
    private const float EyeReach = 0.36f;
    private const float EyeLift = 0.15f;

    /// <summary>How strongly a flower's normals lean up, so that flowers on slopes still catch the sun.</summary>
    private const float FlowerUpLean = 2f;

    /// <summary>The icosahedron's faces (level 0) and each split in four (level 1), as unit vectors.</summary>
    private static readonly Vector3[][][] s_Spheres = MakeSpheres();

    /// <summary>A faceted blob: an icosahedron (detail 0) or its four-fold split (detail 1), squashed and turned.</summary>
    /// <param name="facet">0 gives smooth shading, 1 flat facets.</param>
    /// <param name="squash">Height over width.</param>
    /// <param name="spin">Turns the facets so that neighbouring blobs do not look alike.</param>
    public static void Blob(this MeshBuilder b, Vector3 center, float radius, Color low, Color high, int detail = 1, float facet = 0f, float squash = 1f, float spin = 0f)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(spin, spin * 2f, 0f);
        var scale = new Vector3(radius, radius * squash, radius);
        foreach (var face in s_Spheres[detail])
        {
            var a = Vector3.Transform(face[0], turn);
            var c = Vector3.Transform(face[1], turn);
            var d = Vector3.Transform(face[2], turn);
            var faceNormal = Vector3.Normalize(a + c + d);
            if (faceNormal.Y < HiddenUnderside)
            {
                continue;
            }

            MeshVertex V(Vector3 p)
            {
                var n = Vector3.Normalize(Vector3.Lerp(p, faceNormal, facet));
                return new MeshVertex(center + p * scale, n, Color.Lerp(low, high, n.Y * ShadeByHeight + ShadeBase));
            }

            b.Triangle(V(a), V(c), V(d));
        }
    }

    /// <summary>A five-petalled flower lying on a surface whose outward normal is given, with a raised eye.</summary>
    /// <param name="phase">Turns the petals about the normal (radians).</param>
    public static void Flower(this MeshBuilder b, Vector3 center, Vector3 normal, float radius, Color petal, Color eye, float phase = 0f)
    {
        var u = Vector3.Normalize(Vector3.Cross(normal, new Vector3(0.1f, 0.01f, 1f)));
        var w = Vector3.Cross(normal, u);
        var up = Vector3.Normalize(normal + Vector3.UnitY * FlowerUpLean);
        MeshVertex P(float angle, float reach, Color color, float lift = 0f)
        {
            var (sin, cos) = MathF.SinCos(angle + phase);
            return new MeshVertex(center + (u * cos + w * sin) * radius * reach + normal * lift * radius, up, color);
        }

        const float step = 2f * MathF.PI / Petals;
        for (var i = 0; i < Petals; i++)
        {
            var a = i * step;
            b.Quad(P(0f, 0f, petal), P(a - PetalShoulderAngle, PetalShoulderReach, petal), P(a - PetalTipAngle, 1f, petal), P(a + PetalTipAngle, 1f, petal));
            b.Triangle(P(0f, 0f, petal), P(a + PetalTipAngle, 1f, petal), P(a + PetalShoulderAngle, PetalShoulderReach, petal));
        }

        for (var i = 1; i < Petals - 1; i++)
        {
            b.Triangle(P(0f, EyeReach, eye, EyeLift), P(i * step, EyeReach, eye, EyeLift), P((i + 1) * step, EyeReach, eye, EyeLift));
        }
    }

    private static Vector3[][][] MakeSpheres()
    {
        var corners = new List<Vector3>();
        foreach (var a in new[] { -1f, 1f })
        {
            foreach (var c in new[] { -1f, 1f })
            {
                corners.Add(new Vector3(a, c * Golden, 0f));
                corners.Add(new Vector3(0f, a, c * Golden));
                corners.Add(new Vector3(c * Golden, 0f, a));
            }
        }

        bool Near(int i, int j) => Vector3.Distance(corners[i], corners[j]) < IcosahedronEdge * 1.05f;
        var faces = new List<Vector3[]>();
        for (var i = 0; i < corners.Count; i++)
        {
            for (var j = i + 1; j < corners.Count; j++)
            {
                for (var k = j + 1; k < corners.Count; k++)
                {
                    if (Near(i, j) && Near(j, k) && Near(i, k))
                    {
                        faces.Add([Vector3.Normalize(corners[i]), Vector3.Normalize(corners[j]), Vector3.Normalize(corners[k])]);
                    }
                }
            }
        }

        var split = new List<Vector3[]>();
        foreach (var f in faces)
        {
            Vector3 ab = Vector3.Normalize(f[0] + f[1]), bc = Vector3.Normalize(f[1] + f[2]), ca = Vector3.Normalize(f[2] + f[0]);
            split.Add([f[0], ab, ca]);
            split.Add([f[1], bc, ab]);
            split.Add([f[2], ca, bc]);
            split.Add([ab, bc, ca]);
        }

        return [faces.ToArray(), split.ToArray()];
    }
}
