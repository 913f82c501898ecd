using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A hole cut in a plate: a tap on it passes through to the board hole behind, unless a back plate without a hole stands between.</summary>
public sealed class HoleBlockConfig : _KeshBaseBehaviour, IPointerDownHandler
{
    /// <summary>How far behind the hole the look-through reaches.</summary>
    public const float ReachDepth = 2f;

    /// <summary>The hole's face sits this far out of the plate, over it.</summary>
    private static readonly Vector3 s_FacePos = new(0f, 0.4f, 0f);

    public bool IsHavePlug;
    public bool IsLock;
    private readonly List<int> m_ListID = new();
    private readonly List<RaycastHit> m_Hits = new();
    private readonly List<Collider2D> m_Plates = new();
    private readonly List<(float Distance, SceneObject Obj)> m_Through = new();

    public int ID => InstanceIds.Of(SceneObject);

    protected override void Start()
    {
        if (Transform.ChildCount == 0 || Transform.GetChild(0).ChildCount == 0)
        {
            return;
        }

        var face = Transform.GetChild(0).GetChild(0);
        if (face.GetComponent<MaskObject>() is null)
        {
            var mask = face.SceneObject.AddComponent<MaskObject>();
            mask.ObjMasked = [face.Parent!.SceneObject];
            mask.Init();
        }

        face.LocalPosition = s_FacePos;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!e.OverInterface)
        {
            CheckHole();
        }
    }

    /// <summary>Looks straight back from the hole and hands the tap to the board hole it finds there, when nothing solid stands between.</summary>
    public void CheckHole()
    {
        m_ListID.Clear();
        var through = Through();
        var plate = Transform.Parent?.Parent;
        if (plate?.SceneObject.Layer == PinBoardLayers.Hidden)
        {
            foreach (var obj in through)
            {
                if (obj.Layer == PinBoardLayers.BoardHole && obj.GetComponent<Hole>() is { } hole)
                {
                    hole.OnClick();
                    return;
                }
            }

            return;
        }

        Hole? last = null;
        var hidden = false;
        var pinLayer = false;
        foreach (var obj in through)
        {
            if (obj.Layer == PinBoardLayers.BoardHole && obj.GetComponent<Hole>() is { } hole)
            {
                last = hole;
            }

            hidden |= obj.Layer == PinBoardLayers.Hidden;
            pinLayer |= obj.Layer == PinBoardLayers.Pin;
        }

        if (last is null || (hidden && !pinLayer))
        {
            return;
        }

        last.OnClick();
    }

    /// <summary>What stands behind the hole within reach, nearest first, each once: 3D colliders, and the plates' bodies, which stand for their 3D colliders.</summary>
    private List<SceneObject> Through()
    {
        m_Through.Clear();
        var origin = Transform.Position;
        var ray = new Ray(origin, Vector3.UnitZ);
        Physics.RaycastAll(ray, m_Hits, ReachDepth);
        foreach (var hit in m_Hits)
        {
            m_Through.Add((hit.Distance, hit.SceneObject));
        }

        PhysicsWorld2D.Of(SceneObject.Runtime).OverlapPoint(new Vector2(origin.X, origin.Y), m_Plates, PinBoardLayers.Plates, includeTriggers: false);
        foreach (var collider in m_Plates)
        {
            var depth = collider.Transform.Position.Z - origin.Z;
            if (depth is >= 0f and <= ReachDepth)
            {
                m_Through.Add((depth, collider.SceneObject));
            }
        }

        m_Through.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        var found = new List<SceneObject>();
        var own = Transform.Parent?.Parent?.SceneObject;
        foreach (var (_, obj) in m_Through)
        {
            var id = InstanceIds.Of(obj);
            if (obj == SceneObject || obj == own || m_ListID.Contains(id))
            {
                continue;
            }

            m_ListID.Add(id);
            found.Add(obj);
        }

        return found;
    }
}
