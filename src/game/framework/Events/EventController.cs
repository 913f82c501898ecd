using Vexa.Engine;

namespace Tovik;

/// <summary>The scene's hub: finds the controllers and groups once, drives their lifecycle and delivers named events.</summary>
public sealed partial class EventController : Behaviour
{
    private const int FrameRate = 60;

    private static EventController? s_Instance;
    private static StaticObjectsContainer? s_StaticObjects;
    private static bool s_IsCheckInstance;

    /// <summary>Keep the hub's object alive across scene loads; set in the scene.</summary>
    internal bool m_IsDontDestroy;

    private IEventListener[]? m_Listeners;
    private IEventAwake[]? m_AwakeEvents;
    private IEventStart[]? m_StartEvents;
    private IEventUpdate[]? m_UpdateEvents;
    private IEventFixedUpdate[]? m_FixedUpdateEvents;
    private IEventPauseApp[]? m_PauseAppEvents;
    private IEventQuitApp[]? m_QuitAppEvents;
    private IEventLateUpdate[]? m_LateUpdateEvents;

    /// <summary>The live hub, or null before the first hub starts.</summary>
    public static EventController? Instance => IsLive(s_Instance) ? s_Instance : null;

    /// <summary>The members that hear events, in the order they hear them.</summary>
    internal IReadOnlyList<IEventListener> Listeners => m_Listeners ?? [];

    /// <summary>The members that wake, in the order they woke.</summary>
    internal IReadOnlyList<IEventAwake> Wakers => m_AwakeEvents ?? [];

    /// <summary>The container kept across scene loads, or null.</summary>
    public static StaticObjectsContainer? StaticObjects => s_StaticObjects;

    /// <summary>Does nothing; kept as a harmless call for scene wiring checks.</summary>
    public void Test()
    {
    }

    /// <summary>Forgets the live hub and the kept container, as at program start.</summary>
    internal static void ResetForTests()
    {
        s_Instance = null;
        s_StaticObjects = null;
        s_IsCheckInstance = false;
    }

    protected override void Awake()
    {
        if (!s_IsCheckInstance)
        {
            CheckInstance();
        }

        if (s_Instance != this)
        {
            return;
        }

        Log.Info("EventController Awake");
        if (m_IsDontDestroy)
        {
            SceneObject.DontDestroyOnLoad(SceneObject);
        }

        KeepStaticObjects();
        RegisterControllers();
        RegisterGroups();

        var consent = Scenes.FindFirst<ConsentController>();
        if (consent is null)
        {
            InitFromAwake();
            return;
        }

        var services = Controllers.Get<ServicesController>()
            ?? throw new InvalidOperationException("The services controller must stand under the hub when consent is asked");
        SceneObject.SetActive(false);
        consent.StartGetConsent(services.config, () =>
        {
            SceneObject.SetActive(true);
            InitFromAwake();
        });
    }

    protected override void Start()
    {
        if (s_Instance != this)
        {
            return;
        }

        Log.Info("EventController Start");
        s_IsCheckInstance = false;
        if (m_StartEvents is null)
        {
            return;
        }

        for (var i = 0; i < m_StartEvents.Length; i++)
        {
            if (m_StartEvents[i].IsActive())
            {
                m_StartEvents[i].BehaviourStart();
            }
        }
    }

    private static bool IsLive(EventController? hub) => hub is not null && !hub.IsDestroyed;

    private SceneManager Scenes => SceneObject.Runtime.Scenes;

    /// <summary>Makes the newly loaded hub the live one; the hub kept from before is destroyed.</summary>
    private void CheckInstance()
    {
        s_IsCheckInstance = true;
        var hubs = Scenes.FindAll<EventController>();
        EventController? found = null;
        var count = 0;
        foreach (var hub in hubs)
        {
            if (hub != s_Instance)
            {
                found ??= hub;
                count++;
            }
        }

        if (count > 1)
        {
            throw new InvalidOperationException("More than 1 EventController on Scene");
        }

        if (found is null)
        {
            return;
        }

        if (IsLive(s_Instance))
        {
            SceneObject.Destroy(s_Instance!.SceneObject);
        }

        s_Instance = found;
    }

    private void KeepStaticObjects()
    {
        var scenes = Scenes;
        if (s_StaticObjects is null || s_StaticObjects.IsDestroyed)
        {
            s_StaticObjects = scenes.FindFirst<StaticObjectsContainer>();
            if (s_StaticObjects is not null)
            {
                SceneObject.DontDestroyOnLoad(s_StaticObjects.SceneObject);
            }

            return;
        }

        foreach (var container in scenes.FindAll<StaticObjectsContainer>())
        {
            if (container != s_StaticObjects)
            {
                SceneObject.Destroy(container.SceneObject);
            }
        }
    }

    private void RegisterControllers()
    {
        Controllers.Add(this);
        foreach (var root in WalkRoots())
        {
            Walk(root, static obj =>
            {
                if (obj.ActiveSelf && obj.GetComponent<IController>() is { } controller)
                {
                    controller.LocateController();
                }
            });
        }
    }

    private void RegisterGroups()
    {
        foreach (var group in Scenes.FindAll<IGroup>())
        {
            group.LocateGroup();
        }
    }
}
