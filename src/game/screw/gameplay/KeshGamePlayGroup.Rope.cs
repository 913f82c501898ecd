using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The rope level's part of the group: starting a level, its camera and the pointer's drags.</summary>
public sealed partial class KeshGamePlayGroup
{
    /// <summary>The rope camera shows this many world units across, whatever the screen's shape.</summary>
    public const float RopeViewWidth = 8f;

    /// <summary>The rope level's undo stack, board and target drawing; the scene sets them.</summary>
    public History? history;
    public BoardFenk? board;
    public Requirement? requirement;

    /// <summary>Layers of the rope and node colliders; the scene sets them.</summary>
    public int ropeLayerMask;
    public int nodeLayerMask;

    /// <summary>Cleared when a rope level starts.</summary>
    public bool continued;

    private Rope? selectedRope;
    private Vector2 dragPos;
    private Node? pinNode;
    private float levelTimer;
    private bool isEndGame;
    private bool isCanPinRope;
    private bool isNearNode;
    private readonly List<Collider2D> m_RopeHits = new();

    /// <summary>The rope level's time, from its board.</summary>
    public float LevelTimer => levelTimer;

    /// <summary>The rope level now shown has been won.</summary>
    public bool IsRopeLevelEnded => isEndGame;

    /// <summary>Starts rope level <paramref name="level"/> (from 1) of the mode's order table.</summary>
    public void SetNewLevel(int level)
    {
        // The group, as the mode's other parts, takes a missing scene part as one that is not in this scene.
        if (board is { } ropes)
        {
            if (!ropes.Nodes.Any())
            {
                // The controller makes the grid at start-up; a level asked for before that makes it here, once.
                ropes.Init();
                requirement?.Init();
            }

            ropes.InitLevel(level);
            levelTimer = ropes.coolDown;
        }

        SetCamera();
        requirement?.DrawLevelRequirement();
        history?.ClearHistory();
        pinNode = null;
        selectedRope = null;
        isCanPinRope = isNearNode = false;
        isEndGame = false;
        continued = false;
    }

    /// <summary>Sizes the rope camera so that it always shows the same width.</summary>
    public void SetCamera()
    {
        if (mainCameraFenk is { } camera)
        {
            camera.OrthographicSize = RopeViewWidth / 2f * Screen.Height / Screen.Width;
        }
    }

    /// <summary>Marks the rope level won; false when it was won already, so that one level ends once.</summary>
    internal bool EndRopeLevel()
    {
        if (isEndGame)
        {
            return false;
        }

        isEndGame = true;
        return true;
    }

    protected override void Update()
    {
        if (KeshGame.isLevelFenk && !isHavePopup)
        {
            ReadRopeInput();
        }
    }

    /// <summary>Press takes a rope, holding drags it over the nodes, release pins it or puts it back; the key Z takes the last pin back.</summary>
    private void ReadRopeInput()
    {
        if (mainCameraFenk is not { } camera || board is not { } ropes || Runtime.Current is not { } runtime)
        {
            return;
        }

        var input = runtime.Input;
        var world = camera.ScreenToWorldPoint(new Vector3(input.PointerPosition, 0f));
        dragPos = new Vector2(world.X, world.Y);
        var physics = PhysicsWorld2D.Of(runtime);
        // The interface takes a press over it first, as everywhere in the game.
        if (input.PointerPressedThisFrame && !isEndGame && !runtime.Pointer.IsOverInterface(input.PointerPosition))
        {
            if (physics.OverlapPoint(dragPos, m_RopeHits, ropeLayerMask) > 0 && m_RopeHits[0].GetComponent<Rope>() is { } rope)
            {
                selectedRope = rope;
                ropes.TouchRope(rope, dragPos);
            }
        }
        else if (input.PointerHeld && selectedRope is { } held)
        {
            isNearNode = physics.OverlapPoint(dragPos, m_RopeHits, nodeLayerMask) > 0 && m_RopeHits[0].GetComponent<Node>() is not null;
            if (isNearNode)
            {
                pinNode = m_RopeHits[0].GetComponent<Node>();
                isCanPinRope = !ropes.IsRopeOverlap(held.nodes[0], held.nodes[1], pinNode!);
            }

            ropes.DragRope(dragPos);
        }
        else if (input.PointerReleasedThisFrame && selectedRope is { } released)
        {
            if (isNearNode && isCanPinRope && pinNode is { } node)
            {
                var (start, end) = (released.nodes[0], released.nodes[1]);
                ropes.PinRope(released, node);
                history?.SaveState(start, end, node);
            }
            else
            {
                ropes.ResetRope(released);
            }

            selectedRope = null;
            pinNode = null;
            isCanPinRope = isNearNode = false;
        }

        // A held rope is not taken back from under the pointer, and a won figure stays as it was won.
        if (input.GetCommandDown(Vexa.Engine.Key.Z) && selectedRope is null && !isEndGame)
        {
            history?.LoadState();
        }
    }
}
