namespace Tovik;

/// <summary>The rope board's undo stack: each pin can be taken back, last first.</summary>
public sealed class History(BoardFenk board)
{
    private readonly Stack<State> statesHistory = new();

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

    private void RemoveRopeBetween(Node a, Node b)
    {
        var rope = board.Ropes.FirstOrDefault(r => r.nodes.Contains(a) && r.nodes.Contains(b));
        if (rope is not null)
        {
            board.DestroyRope(rope);
        }
    }
}
