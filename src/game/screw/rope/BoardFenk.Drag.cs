using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The board's drag: a lifted rope hides while two loose ropes follow the pointer, then it is pinned to a node or put back.</summary>
public sealed partial class BoardFenk
{
    /// <summary>Lifts a rope by its middle: two loose ropes run from its ends to the pointer while it hides.</summary>
    public void TouchRope(Rope rope, Vector2 touchPos)
    {
        dragRope1 = NewRope();
        dragRope1.TempSetup(Position(rope.nodes[0]), touchPos);
        dragRope2 = NewRope();
        dragRope2.TempSetup(Position(rope.nodes[1]), touchPos);
        rope.Show(false);
        MovePin(touchPos);
    }

    public void DragRope(Vector2 p)
    {
        dragRope1?.Drag(p);
        dragRope2?.Drag(p);
        MovePin(p);
    }

    /// <summary>Lets go of a lifted rope without pinning it: it returns to its place.</summary>
    public void ResetRope(Rope rope)
    {
        DropDragRope(ref dragRope1);
        DropDragRope(ref dragRope2);
        rope.Show(true);
        Park();
    }

    /// <summary>Replaces a lifted rope by the two drag ropes, tied to meet at <paramref name="node"/>; true when the win check is due.</summary>
    public bool PinRope(Rope rope, Node node)
    {
        var first = rope.nodes[0];
        var second = rope.nodes[1];
        var one = dragRope1 ?? NewRope();
        var two = dragRope2 ?? NewRope();
        dragRope1 = dragRope2 = null;
        one.InitRope(first, node);
        one.DoStart();
        two.InitRope(node, second);
        two.DoStart();
        rope.DestroyRope();
        Park();

        // The old rope still counts here, as it goes only at the frame's end.
        var due = links.ChildCount >= endData.Count;
        if (due)
        {
            StartRoutine(WinCheck());
        }

        return due;
    }

    /// <summary>Where the drag marker stands now.</summary>
    public Vector3 DragPin => dragPin?.Position ?? m_PinAt;

    private Vector3 m_PinAt = ParkedPin;

    private void MovePin(Vector2 at) => PlacePin(new Vector3(at, 0));

    private void Park() => PlacePin(ParkedPin);

    private void PlacePin(Vector3 at)
    {
        m_PinAt = at;
        if (dragPin is not null)
        {
            dragPin.Position = at;
        }
    }

    private static void DropDragRope(ref Rope? rope)
    {
        rope?.DestroyRope();
        rope = null;
    }
}
