using Vexa.Engine;

namespace Tovik;

/// <summary>The hub's one-time collection of its members, two levels under the kept container and under itself.</summary>
public sealed partial class EventController
{
    private void InitFromAwake()
    {
        m_Listeners = Collect<IEventListener>();
        m_AwakeEvents = Collect<IEventAwake>();
        m_StartEvents = Collect<IEventStart>();
        m_UpdateEvents = Collect<IEventUpdate>();
        m_FixedUpdateEvents = Collect<IEventFixedUpdate>();
        m_PauseAppEvents = Collect<IEventPauseApp>();
        m_QuitAppEvents = Collect<IEventQuitApp>();
        m_LateUpdateEvents = Collect<IEventLateUpdate>();

        if (AppInfo.IsEditor)
        {
            Log.Filter = LogLevel.Info;
        }

        CameraHelper.SetMainCam(Camera.Main);
        AppInfo.TargetFrameRate = FrameRate;
        for (var i = 0; i < m_AwakeEvents.Length; i++)
        {
            if (m_AwakeEvents[i].IsActive())
            {
                m_AwakeEvents[i].BehaviourAwake();
            }
        }
    }

    private T[] Collect<T>() where T : class, IEventBehaviour
    {
        var members = new List<T>();
        foreach (var root in WalkRoots())
        {
            Walk(root, obj =>
            {
                if (obj.GetComponent<T>() is { } member && member.IsActive())
                {
                    members.Add(member);
                }
            });
        }

        return members.ToArray();
    }

    /// <summary>The kept container's controller parent (when there is one), then the hub itself.</summary>
    private List<Transform> WalkRoots()
    {
        var roots = new List<Transform>(2);
        if (s_StaticObjects is { IsDestroyed: false, staticControllersParent: { } parent })
        {
            roots.Add(parent);
        }

        roots.Add(Transform);
        return roots;
    }

    /// <summary>Visits each child and, right after it, that child's children: two levels, no deeper.</summary>
    private static void Walk(Transform root, Action<SceneObject> visit)
    {
        foreach (var child in root.Children.ToArray())
        {
            visit(child.SceneObject);
            foreach (var grandchild in child.Children.ToArray())
            {
                visit(grandchild.SceneObject);
            }
        }
    }
}
