/*
 * Turns taps on a bolt into lifting, lowering or removal by the screwdriver. OnPointerDown decides
 * what a tap means, and ChangeState then runs UnScrew or Screw, which tell the rest of the game
 * through events and play the animation. The lift event also comes back to the other bolts, which
 * lower themselves, so lifting one replaces the one lifted before. Start sets the depth and the
 * tap ring, while OnEnable and OnDisable pair the event listeners.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>A bolt through the board: a tap lifts it, a tap on a free hole seats it there; while it stands by a bar's hole it holds that bar.</summary>
public sealed partial class Bolt : _KeshBaseBehaviour, IPointerDownHandler
{
    /// <summary>Where a bolt is in its move: seated, lifted and waiting for a hole, or under a padlock.</summary>
    public enum State
    {
        Screw = 0,
        UnScrew = 1,
        Lock = 2,
    }

    /// <summary>How far a bolt stands toward the camera, in front of the bars and holes.</summary>
    public const float LiftTowardCamera = 0.5f;

    /// <summary>The radius of the ring that takes taps, larger than the bolt's head.</summary>
    public const float TapRadius = 0.8f;

    /// <summary>How long a bolt's effects stay.</summary>
    public const float EffectSeconds = 1f;

    public const string StateScrew = "BoltScrew";
    public const string StateUnScrew = "BoltUnScrew";

    public Transform? graphicTF;
    public Transform? meshTF;
    public SceneObject? lockObj;
    /// <summary>
    /// Stops ordinary taps, but not the screwdriver's, and tells Explosion to remove the padlock
    /// and key as well.
    /// </summary>
    public bool locked;
    public Collider2D? col2D;
    public Rigidbody2D? rigid2D;
    public State currentState;
    public Key? key;

    /// <summary>Blocks seating and lifting while set; nothing sets it.</summary>
    public bool isMoving;
    public float timeMove = 0.2f;
    internal IColorTarget? m_MeshRenderer;
    internal Animator? m_Animator;
    internal Color m_DisableColor = new(0.7f, 0.7f, 0.7f, 1f);
    internal Color m_EnableColor = Color.White;
    /// <summary>
    /// Shown while the screwdriver is chosen, to mark the bolt as a target, and hidden again when
    /// the helper is used or dropped.
    /// </summary>
    internal SceneObject? m_CircleMask;

    /// <summary>Where the bolt stood at its last tap: what undo puts back.</summary>
    public ObjectData lastDataRecord = new();

    protected override void Start()
    {
        // The shift is relative to the placed depth: a bolt and a hole both placed at z 0 end at
        // -0.5 and -0.2, so the bolt is nearer the camera.
        Transform.Position -= new Vector3(0f, 0f, LiftTowardCamera);
        col2D ??= GetComponent<Collider2D>();
        rigid2D ??= GetComponent<Rigidbody2D>();
        if (locked)
        {
            ChangeState(State.Lock);
        }

        // The padlock flag, not the state, is what keeps a locked bolt from taps.
        currentState = State.Screw;
        m_Animator ??= GetComponent<Animator>();
        // The ring is a separate trigger, so it widens the tap area without pushing bars, and a
        // bomb's search for bolts, which leaves out triggers, does not count it. It is added after
        // col2D is looked up, so that lookup cannot return the ring.
        var ring = SceneObject.AddComponent<CircleCollider2D>();
        ring.Radius = TapRadius;
        ring.IsTrigger = true;
        // Taken after the depth shift, so restoring this position keeps the bolt in front.
        lastDataRecord = GetCurrentDataRecord();
    }

    protected override void OnEnable()
    {
        if (m_MeshRenderer is null && meshTF is not null)
        {
            m_MeshRenderer = meshTF.SceneObject.GetComponent<IColorTarget>();
        }

        // The null check keeps a bolt that is enabled again from getting a second mask.
        if (m_CircleMask is null && Config?.prefabCircleMask is { } mask)
        {
            m_CircleMask = PrefabHelper.Clone(mask, Transform);
            m_CircleMask.Transform.LocalPosition = new Vector3(0f, 0f, -2f);
            m_CircleMask.SetActive(false);
        }

        // A bolt switched off during a helper misses the event that restores its colour, so it
        // starts from the normal one here.
        Paint(m_EnableColor);
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.BOIL_UNSCREW, OnOtherLifted);
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.BOMB_EXPLORE, OnBombExplore);
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.ON_CHOOSE_HELPER, OnChooseHelper);
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.ON_USED_HELPER, OnHelperDone);
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.ON_HELPER_UNLOAD, OnHelperDone);
    }

    protected override void OnDisable()
    {
        // Each listener added in OnEnable must be removed here; one left behind would still be
        // called for a disabled bolt and be registered twice after the next enabling.
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.BOIL_UNSCREW, OnOtherLifted);
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.BOMB_EXPLORE, OnBombExplore);
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.ON_CHOOSE_HELPER, OnChooseHelper);
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.ON_USED_HELPER, OnHelperDone);
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.ON_HELPER_UNLOAD, OnHelperDone);
    }

    public void OnPointerDown(PointerEvent e)
    {
        Log.Info("On Mouse Enter");
        // Taken before any check, so even a tap that a padlock refuses renews the record.
        lastDataRecord = GetCurrentDataRecord();
        var group = KeshGamePlay;
        // Tested before the padlock, so the screwdriver can remove a locked bolt too. The level
        // record is pushed first, while the bolt is still in place and the count is not yet
        // reduced.
        if (group is { isUsingScrewDriver: true })
        {
            group.currentKeshLevelV2?.PushCurrentRecord(this);
            KeshPlayerData.numScrewDriver -= 1;
            Log.Info("reset all isUsingScrewDriver ");
            KeshuiController?.ResetAll();
            DestroyByScrewDriver();
            EventDispatcher.RaiseEvent(KeshEventList.GamePlay.ON_USED_HELPER, KeshLevelController.HelperId.ScrewDriver);
            return;
        }

        if (locked)
        {
            return;
        }

        // Tapping a bolt in bomb mode cancels the helper without lifting the bolt; a bomb is spent
        // by tapping a bar. A locked bolt has returned already, so it does not cancel.
        if (group is { isUsingBoom: true })
        {
            group.isUsingBoom = false;
            Log.Info("reset all isUsingbomb");
            KeshuiController?.ResetAll();
            EventDispatcher.RaiseEvent(KeshEventList.GamePlay.ON_HELPER_UNLOAD, null);
            return;
        }

        if (currentState == State.Screw)
        {
            ChangeState(State.UnScrew);
        }
        else if (currentState == State.UnScrew)
        {
            ChangeState(State.Screw);
        }
    }

    public void ChangeState(State newState)
    {
        // Lifting a bolt or choosing a helper sends Screw to bolts that are mostly seated already.
        // This check keeps those from raising BOIL_SCREW and replaying their animation.
        if (newState == currentState)
        {
            return;
        }

        // Stored before the events go out, so listeners that read the state see the new one.
        currentState = newState;
        if (newState == State.UnScrew)
        {
            ScrewEffects.Sound(KeshSoundName.Select);
            UnScrew();
        }
        else if (newState == State.Screw)
        {
            Screw();
        }
    }

    public void UnScrew()
    {
        if (isMoving)
        {
            return;
        }

        // The bolt's own object is the payload, which lets OnOtherLifted tell this bolt from the
        // others.
        EventDispatcher.RaiseEvent(KeshEventList.GamePlay.BOIL_UNSCREW, SceneObject);
        if (KeshPlayerData.isVibrateOn)
        {
            Services?.Haptics.Play(HapticFeedback.MediumImpact);
        }

        m_Animator?.Play(StateUnScrew);
    }

    public void Screw()
    {
        if (isMoving)
        {
            return;
        }

        // Raised whenever a lifted bolt goes down, also when a second tap, another bolt or a
        // chosen helper lowers it, so it does not by itself mean that the bolt reached a new hole.
        EventDispatcher.RaiseEvent(KeshEventList.GamePlay.BOIL_SCREW, SceneObject);
        m_Animator?.Play(StateScrew);
    }

    public void MoveTo(BoardHole boardHole)
    {
    }

    /// <summary>
    /// Builds a new record on each call. The active flag follows the whole hierarchy, so a bolt
    /// under a switched-off parent is recorded as inactive.
    /// </summary>
    public ObjectData GetCurrentDataRecord() => new()
    {
        position = Transform.Position,
        rotation = Transform.Rotation,
        isActive = SceneObject.ActiveInHierarchy,
    };

    private void Paint(Color color)
    {
        if (m_MeshRenderer is not null)
        {
            m_MeshRenderer.Color = color;
        }
    }
}
