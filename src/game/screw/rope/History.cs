namespace Tovik;

/// <summary>The rope board's undo stack: each pin can be taken back, last first.</summary>
public sealed class History : _KeshBaseBehaviour
{
    private readonly Stack<State> statesHistory = new();

    private static BoardFenk board => KeshGamePlay?.board ?? throw new InvalidOperationException("The play group has no rope board");

    public void ClearHistory() => statesHistory.Clear();

    public void SaveState(Node oldStart, Node oldEnd, Node pin) => statesHistory.Push(new State(oldStart, oldEnd, pin));

    public int StateCount() => statesHistory.Count;

    /// <summary>Takes back the last pin: its two ropes go and the rope they replaced returns.</summary>
    public void LoadState()
    {
        if (!statesHistory.TryPop(out var state))
        {
            return;
        }

        RemoveRopeBetween(state.newNodePin, state.oldNodeStart);
        RemoveRopeBetween(state.newNodePin, state.oldNodeEnd);
        board.DrawRope(state.oldNodeStart, state.oldNodeEnd);
    }

    private static void RemoveRopeBetween(Node a, Node b)
    {
        board.Ropes.FirstOrDefault(r => r.nodes.Contains(a) && r.nodes.Contains(b))?.DestroyRope();
    }
}
