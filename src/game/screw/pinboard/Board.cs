using System.Collections;
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A pin board: plates hung on pins stuck into the board's holes, the raised pin, and the plates not yet dropped.</summary>
/// <remarks>
/// The level object is named "Board_NN" and carries this board. <see cref="board"/> is the backing object: its child 0 is the
/// backing plate (local scale x, y = the board's size in units), whose child 0 shows the board's material; the board holes sit
/// two levels under the backing. Each plate is a 2D body whose child 0 is its mesh, and the holes cut in a plate are the mesh's
/// children. Each pin stands under a holder object, which the pin moves from hole to hole.
/// </remarks>
public sealed partial class Board : KeshBaseComponent
{
    /// <summary>The board accepts presses this long after it starts.</summary>
    public const float StartDelay = 0.2f;

    public bool isCanPlay;
    public Transform? board;
    public _BasePool? cachePlug;
    public List<Hole> listHole = new();
    public List<Plug> listPlug = new();
    public List<Rigidbody2D> listPuzzle = new();
    public Dictionary<int, Rigidbody2D> dicPuzzle = new();

    /// <summary>A designer's list the board does not read.</summary>
    public List<KeshBaseComponent> listBaseComponent = new();
    private readonly List<Transform> listPuzzleChild = new();
    public Plug? selectedPlug;
    private SceneObject? cottar;
    private readonly List<SceneObject> listObjectLock = new();
    private readonly List<KeshBaseComponent> m_Parts = new();
    private bool m_WinReported;

    /// <summary>The name of the level object of board <paramref name="number"/>: "Board_" and two digits.</summary>
    public static string ObjectName(int number) => $"Board_{number:00}";

    /// <summary>The meshes of the plates, in plate order, as the board found them at its start.</summary>
    public IReadOnlyList<Transform> PuzzleChildren => listPuzzleChild;

    /// <summary>The locked pins and then the locked holes, as <see cref="GetObjectLock"/> found them.</summary>
    public IReadOnlyList<SceneObject> ObjectLocks => listObjectLock;

    public override void OnInit()
    {
        // Each new level starts with no pin chosen and the first level's single press not yet spent.
        KeshGame.isClikedPlug = false;
        selectedPlug = null;
        isCanPlay = false;
        m_WinReported = false;
        m_Started = false;
        m_Holders.Clear();
        KinematicPuzzle(true);
        FixLevel();
        ChangeMat();
        // The mode's root may still be hidden while the level is set up: what counts is being switched on within the board.
        SceneObject.GetComponentsInChildren(m_Parts, includeInactive: true);
        foreach (var part in m_Parts)
        {
            if (part.ID != ID && IsOnWithin(part.Transform))
            {
                part.OnInit();
            }
        }

        dicPuzzle.Clear();
        listPuzzleChild.Clear();
        foreach (var puzzle in listPuzzle)
        {
            dicPuzzle[InstanceIds.Of(puzzle.SceneObject)] = puzzle;
            listPuzzleChild.Add(puzzle.Transform.GetChild(0));
        }

        m_Started = listPuzzle.Count > 0;
        m_GravityScale = KeshGame.GravityScale;
        CheckifHavePin();
        m_StartPending = true;
        if (SceneObject.ActiveInHierarchy)
        {
            BeginStart();
        }
    }

    /// <summary>The level may be set up while the mode's root is still hidden; its start then waits for it to show.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();

        // A start cut short by the board being switched off starts again when it shows.
        if (m_StartPending || (m_Started && !isCanPlay))
        {
            BeginStart();
        }
    }

    private bool m_StartPending;

    private void BeginStart()
    {
        m_StartPending = false;
        StartRoutine(StartLevel());
    }

    /// <summary>Whether an object and its parents up to the board are all switched on.</summary>
    private bool IsOnWithin(Transform part)
    {
        for (var t = part; t is not null && t != Transform; t = t.Parent)
        {
            if (!t.SceneObject.ActiveSelf)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Lets the plates move and the player press, a moment after the start.</summary>
    private IEnumerator StartLevel()
    {
        yield return new WaitForSeconds(StartDelay);
        KinematicPuzzle(false);
        Refasten();
        isCanPlay = true;
    }

    /// <summary>Holds every plate still while the board is set up, or lets those not yet dropped move again.</summary>
    public void KinematicPuzzle(bool isKinematic)
    {
        m_Kinematic = isKinematic;
        foreach (var puzzle in listPuzzle)
        {
            if (puzzle.IsDestroyed || (!isKinematic && !dicPuzzle.ContainsKey(InstanceIds.Of(puzzle.SceneObject))))
            {
                continue;
            }

            puzzle.BodyType = isKinematic ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
            puzzle.Velocity = Vector2.Zero;
            puzzle.AngularVelocity = 0f;
        }
    }

    /// <summary>Each board hole stands occupied exactly when some pin stands on it.</summary>
    public void CheckifHavePin()
    {
        foreach (var hole in listHole)
        {
            var at = hole.Transform.Position;
            // The holder's point, which stays over the hole while the pin tilts up or settles.
            hole.isHavePin = listPlug.Any(plug => Vector2.DistanceSquared(plug.HoldPoint, new Vector2(at.X, at.Y)) < OccupiedDistanceSquared);
        }
    }

    /// <summary>A pin stands on a hole when their points meet within this squared distance.</summary>
    public const float OccupiedDistanceSquared = 1e-10f;

    /// <summary>Forgets the board's holes, pins and plates.</summary>
    public void ClearAll()
    {
        listHole.Clear();
        listPlug.Clear();
        listPuzzle.Clear();
    }
}
