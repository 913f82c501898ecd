/*
 * Runs a bar's life from enabling to leaving the level. OnEnable collects the holes, body and
 * collider that Fasten, GoesThrough and IsLinkBolts work on, and starts listening for the helper
 * events. Update watches the bar's height and, once it has dropped below LeaveHeight, reports it
 * and switches it off. A tap either spends the bomb helper on the bar or is passed on as a click
 * on empty space. While a helper is being chosen, the bar's animation shows whether it is a
 * target.
 */
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A bar hung on bolts through its holes: it falls when none holds it, and leaves the level below the screen.</summary>
public sealed partial class Bar : _KeshBaseBehaviour, IPointerDownHandler
{
    /// <summary>Below this height a falling bar has left the screen.</summary>
    public const float LeaveHeight = -20f;

    /// <summary>
    /// These names are looked up in the animator. Play skips a name the animator lacks, so a
    /// mismatch shows up as a bar that does not react, not as an error.
    /// </summary>
    public const string StateIdle = "BarIdle";
    public const string StateBlink = "BarBlink";
    public const string StateDisableIdle = "BarDisableIdle";

    /// <summary>How many bolts one point query may find.</summary>
    private const int QueryLimit = 5;

    public bool isHard;
    public bool configCenterOfMass;
    public Vector3 centerOfMass;
    public bool screwed;
    public BarHole[] barHoles = [];
    public Collider2D? col2D;
    public Rigidbody2D? rigid2D;
    internal SpriteRenderer? m_Graphic;
    public bool isActive = true;
    internal Animator? m_Animator;

    /// <summary>
    /// Reused between queries to spare allocations. As a List capacity, QueryLimit only sets the
    /// starting size.
    /// </summary>
    private readonly List<Collider2D> m_Found = new(QueryLimit);
    private readonly List<BarHole> m_HoleList = new();

    protected override void OnEnable()
    {
        isActive = true;
        rigid2D ??= GetComponent<Rigidbody2D>();
        col2D ??= GetComponent<Collider2D>();
        // Inactive holes are gathered too, and barHoles is replaced on each enabling, so holes set
        // beforehand do not survive it.
        SceneObject.GetComponentsInChildren(m_HoleList, includeInactive: true);
        barHoles = [.. m_HoleList];
        m_Animator ??= GetComponent<Animator>();
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.ON_CHOOSE_HELPER, OnChooseHelper);
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.ON_USED_HELPER, OnHelperDone);
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.ON_HELPER_UNLOAD, OnHelperDone);
        if (m_Graphic is null && Transform.ChildCount > 0)
        {
            m_Graphic = Transform.GetChild(0).SceneObject.GetComponent<SpriteRenderer>();
        }
    }

    protected override void OnDisable()
    {
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.ON_CHOOSE_HELPER, OnChooseHelper);
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.ON_USED_HELPER, OnHelperDone);
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.ON_HELPER_UNLOAD, OnHelperDone);
    }

    protected override void Update()
    {
        if (Transform.Position.Y < LeaveHeight)
        {
            // Cleared before the event goes out, so a listener already reads the bar as gone while
            // its object is still switched on.
            isActive = false;
            EventDispatcher.RaiseEvent(KeshEventList.GamePlay.BAR_DISABLED, SceneObject);
            SceneObject.SetActive(false);
        }
    }

    public void OnPointerDown(PointerEvent e)
    {
        Log.Info("mouse down bar");
        if (e.OverInterface || KeshGamePlay is not { } group)
        {
            return;
        }

        var pos = ClickPanel.WorldPoint(group, e.Position);
        if (group.isUsingBoom)
        {
            // The record is pushed before the bomb acts, so it holds the level as it was before
            // the blast. Null is passed because no bolt was tapped.
            group.currentKeshLevelV2?.PushCurrentRecord(null);
            group.UseBomb(this, pos);
            EventDispatcher.RaiseEvent(KeshEventList.GamePlay.ON_USED_HELPER, KeshLevelController.HelperId.Bomb);
            group.StartCountDownSuggest();
        }
        else
        {
            EventDispatcher.RaiseEvent(KeshEventList.GamePlay.CLICK_EMPTY, pos);
        }
    }

    /// <summary>Whether a bolt stands in one of the bar's holes.</summary>
    public bool IsLinkBolts()
    {
        // Asks physics whether anything on the bolt layer covers a hole's centre, whereas
        // GoesThrough measures the distance between bolt and hole. A bar without holes gives
        // false.
        var world = PhysicsWorld2D.Of(SceneObject.Runtime);
        foreach (var hole in barHoles)
        {
            var at = hole.Transform.Position;
            if (world.OverlapPoint(new Vector2(at.X, at.Y), m_Found, ScrewLayers.Bolts) > 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A bar is real when it or a child named "Graphic…" shows a sprite.</summary>
    public bool IsValidBar()
    {
        if (GetComponent<SpriteRenderer>() is not null)
        {
            return true;
        }

        // A child passes by its name alone, with matching case and "Graphic" anywhere in it.
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).SceneObject.Name.Contains("Graphic", StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Moves a bar from the numbered layers 9 to 15 onto "Bar1" to "Bar7".</summary>
    public void SwitchLayer()
    {
        if (SceneObject.Layer is >= ScrewLayers.FirstBar and < ScrewLayers.FirstBar + ScrewLayers.BarCount)
        {
            // The offset from the first bar layer is the index into Names: layer 11 gives 11 - 9 =
            // 2, the third name, "Bar3". Layers outside the range are left alone.
            SceneObject.Layer = ScrewLayers.NameToLayer(ScrewLayers.Names[SceneObject.Layer - ScrewLayers.FirstBar]);
        }
    }

    private void OnChooseHelper(object? payload)
    {
        if (payload is KeshLevelController.HelperId.Bomb)
        {
            // For the bomb, bars still held by a bolt blink and loose ones look disabled. The
            // screwdriver targets bolts, so it disables the look of all bars; other payloads
            // change nothing.
            Play(IsLinkBolts() ? StateBlink : StateDisableIdle);
        }
        else if (payload is KeshLevelController.HelperId.ScrewDriver)
        {
            Play(StateDisableIdle);
        }
    }

    private void OnHelperDone(object? payload) => Play(StateIdle);

    private void Play(string state)
    {
        if (m_Animator is { } animator && animator.HasState(state))
        {
            animator.Play(state);
        }
    }
}
