using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>Dressing the board at its start: its backing, the plates' materials and depths, the holes' parts and shadows, and the pins' height.</summary>
public sealed partial class Board
{
    /// <summary>Points of the circle that stands for a hole cut in a plate.</summary>
    public const int CirclePoints = 12;

    /// <summary>The radius of that circle for a plate of scale 1.</summary>
    public const float HoleCircleRadius = 0.28f;

    /// <summary>Plates named like this are drawn smaller around their holes.</summary>
    public const string SmallHoleName = "Board3";
    public const float SmallHoleFactor = 0.8f;

    /// <summary>Holes under a backing named like this keep the backing's own turn.</summary>
    public const string FlatBoardName = "Board11";

    /// <summary>How far a front plate's mesh stands toward the camera.</summary>
    public const float FrontDepth = -0.4f;

    /// <summary>The pin's height over its hole with, and without, a front plate on the board.</summary>
    public static readonly Vector3 NewPlugPosFront = new(0f, 0.35f, 0f);
    public static readonly Vector3 NewPlugPosBack = new(0f, 0.227f, 0f);

    /// <summary>The turn of a hole, its pin standing toward the camera.</summary>
    public static readonly Vector3 HoleAngle = new(-90f, 0f, 0f);

    private static readonly Vector3 s_BoardHoleBoxCentre = new(0f, 0.11f, 0f);
    private static readonly Vector3 s_BoardHoleBoxSize = new(1.2f, 1f, 1.2f);
    private static readonly Vector3 s_PuzzleHoleBoxSize = new(1f, 0.4f, 1f);
    private static readonly Vector3 s_LockScale = new(2f, 2f, 2f);
    private static readonly Vector3 s_LockPos = new(0f, 0.65f, -0.25f);
    private static readonly Vector3 s_RimScale = new(1f, 0.2f, 1f);
    private static readonly Vector3 s_RimPosInBg = new(0f, 0.65f, 0f);
    private static readonly Vector3 s_RimPos = new(0f, 0.15f, 0f);
    private static readonly Vector3 s_FaceScale = new(1f, 0.02f, 1f);
    private static readonly Vector3 s_FacePosInBg = new(0f, -0.75f, 0f);
    private static readonly Vector3 s_FacePos = new(0f, -0.4f, 0f);
    private static readonly Vector3 s_ShadowPos = new(0f, -0.3f, 0f);
    private static readonly Vector3 s_ShadowScale = new(0.4f, 0.15f, 0.4f);

    /// <summary>Whether any plate lies on the front layer.</summary>
    public bool HasFrontPuzzle => listPuzzle.Any(p => p.SceneObject.Layer == PinBoardLayers.Front);

    /// <summary>The pin's height over its hole on this board.</summary>
    public Vector3 NewPlugPos => HasFrontPuzzle ? NewPlugPosFront : NewPlugPosBack;

    public void FixLevel()
    {
        var config = Config;
        if (board is { ChildCount: > 0 } backing)
        {
            var plate = backing.GetChild(0);
            if (plate.ChildCount > 0 && config is not null)
            {
                PinBoardLook.Show(plate.GetChild(0).SceneObject, At(config.bgMats, KeshGame.artStyleV2 ? 1 : 0));
            }

            if (plate.ChildCount > 1)
            {
                PinBoardLook.Draw(plate.GetChild(1).SceneObject, false);
            }
        }

        var skin = config?.shopConfigQuib.Entry(KeshPlayerData.currentBoardIndex);
        foreach (var plug in listPlug)
        {
            if (plug.Transform.Parent is { } holder)
            {
                holder.SceneObject.Layer = PinBoardLayers.Pin;
            }
        }

        foreach (var hole in listHole)
        {
            if (hole.GetComponent<SphereCollider>() is { } capsule)
            {
                SceneObject.Destroy(capsule);
            }

            var box = hole.SceneObject.AddComponent<BoxCollider>();
            box.Center = s_BoardHoleBoxCentre;
            box.Size = s_BoardHoleBoxSize;
            if (hole.Transform.ChildCount > 1)
            {
                var second = hole.Transform.GetChild(1);
                second.LocalScale = s_LockScale;
                second.LocalPosition = s_LockPos;
            }

            SetupHole(hole.Transform, worldRot: true, inBG: true);
        }

        var pos = NewPlugPos;
        foreach (var plug in listPlug)
        {
            ChangePlugPos(plug, pos);
        }

        foreach (var puzzle in listPuzzle)
        {
            DressPuzzle(puzzle, skin, config);
        }
    }

    private void DressPuzzle(Rigidbody2D puzzle, PlugMat? skin, KeshGameConfig? config)
    {
        var d = puzzle.SceneObject.Name.Contains(SmallHoleName, StringComparison.Ordinal) ? SmallHoleFactor : 1f;
        var scale = puzzle.Transform.LocalScale;
        var front = puzzle.SceneObject.Layer == PinBoardLayers.Front;
        var mesh = puzzle.Transform.GetChild(0);
        PinBoardLook.Show(mesh.SceneObject, At(skin?.puzzleMat, front ? 1 : 0));
        var local = mesh.LocalPosition;
        mesh.LocalPosition = new Vector3(local.X, local.Y, front ? FrontDepth : 0f);

        var holes = Enumerable.Range(0, mesh.ChildCount).Select(mesh.GetChild).Where(h => h.GetComponent<HoleBlockConfig>() is not null).ToList();
        if (puzzle.GetComponent<PuzzlePaths>() is { } paths)
        {
            var outline = paths.pathCount > 0 ? paths.paths[0] : [];
            paths.paths.Clear();
            paths.SetPath(0, outline);
            var radius = HoleCircleRadius * MathF.Max(MathF.Abs(d / scale.X), MathF.Abs(d / scale.Y));
            for (var i = 0; i < holes.Count; i++)
            {
                var at = holes[i].LocalPosition;
                paths.SetPath(i + 1, GetPosCircle(new Vector2(at.X, at.Y), radius));
            }
        }

        var turned = IsUseWorldRot(mesh);
        var tutorial = KeshGame.isTutotial;
        foreach (var hole in holes)
        {
            hole.SceneObject.Layer = PinBoardLayers.Pin;
            if (!tutorial)
            {
                hole.SceneObject.AddComponent<BoxCollider>().Size = s_PuzzleHoleBoxSize;
            }

            var own = hole.LocalScale;
            hole.LocalScale = new Vector3(d / scale.X * own.X, d / scale.Z * own.Y, d / scale.Y * own.Z);
            SetupHole(hole, turned, inBG: false);
            if (hole.ChildCount == 0)
            {
                continue;
            }

            var rim = hole.GetChild(0);
            if (rim.ChildCount > 0)
            {
                PinBoardLook.Show(rim.GetChild(0).SceneObject, front ? config?.holeBoardMatF2 : config?.holeBoardMatF1);
            }

            if (rim.ChildCount > 1 && skin is not null)
            {
                PinBoardLook.Tint(rim.GetChild(1).SceneObject, skin.holeColor);
            }
        }
    }

    /// <summary>Turns a hole toward the camera and sets its rim, face and shadow for the board (<paramref name="inBG"/>) or a plate.</summary>
    public static void SetupHole(Transform hole, bool worldRot, bool inBG)
    {
        if (worldRot)
        {
            hole.EulerAngles = HoleAngle;
        }
        else
        {
            hole.LocalEulerAngles = HoleAngle;
        }

        if (hole.Parent?.Parent is { } grand && grand.SceneObject.Name.Contains(FlatBoardName, StringComparison.Ordinal))
        {
            hole.LocalRotation = Quaternion.Identity;
        }

        if (hole.ChildCount == 0)
        {
            return;
        }

        var h = hole.GetChild(0);
        h.LocalScale = s_RimScale;
        h.LocalPosition = inBG ? s_RimPosInBg : s_RimPos;
        PinBoardLook.Draw(h.SceneObject, false);
        if (h.ChildCount > 0)
        {
            var face = h.GetChild(0);
            face.LocalScale = s_FaceScale;
            face.LocalPosition = inBG ? s_FacePosInBg : s_FacePos;
        }

        if (KeshGame.holeShadowObj is { } template)
        {
            var shadow = PrefabHelper.Clone(template, h);
            shadow.Transform.LocalPosition = s_ShadowPos;
            shadow.Transform.LocalScale = s_ShadowScale;
            shadow.Transform.LocalRotation = Quaternion.Identity;
            shadow.SetActive(true);
            KeshGame.listCacheObj.Add(shadow);
        }
    }

    /// <summary>Seats the pin's first child at its height with no turn; on a reverse-gravity level the holder stands upside down.</summary>
    public static void ChangePlugPos(Plug plug, Vector3 pos)
    {
        if (plug.Transform.ChildCount > 0)
        {
            var first = plug.Transform.GetChild(0);
            first.LocalRotation = Quaternion.Identity;
            first.LocalScale = Vector3.One;
            first.LocalPosition = pos;
        }

        if (KeshGame.isReverseGravity && plug.Transform.Parent is { } holder)
        {
            var e = holder.LocalEulerAngles;
            holder.LocalEulerAngles = new Vector3(e.X, e.Y, ReversedTurn);
        }
    }

    private const float ReversedTurn = 180f;

    /// <summary>An angle taken into (-180, 180].</summary>
    public static float GetTrueAngle(float angle)
    {
        angle %= 360f;
        if (angle < 0f)
        {
            angle += 360f;
        }

        return angle > 180f ? angle - 360f : angle;
    }

    /// <summary>A plate mesh counts as turned when any of its local angles is negative.</summary>
    public static bool IsUseWorldRot(Transform mesh)
    {
        var e = mesh.LocalEulerAngles;
        return GetTrueAngle(e.X) < 0f || GetTrueAngle(e.Y) < 0f || GetTrueAngle(e.Z) < 0f;
    }

    /// <summary>The points of a circle around a centre.</summary>
    public static Vector2[] GetPosCircle(Vector2 centre, float radius)
    {
        var points = new Vector2[CirclePoints];
        for (var i = 0; i < CirclePoints; i++)
        {
            var (sin, cos) = MathF.SinCos(2f * MathF.PI * i / CirclePoints);
            points[i] = centre + (radius * new Vector2(cos, sin));
        }

        return points;
    }

    private static Material? At(IReadOnlyList<Material>? list, int index) =>
        list is not null && index >= 0 && index < list.Count ? list[index] : null;
}
