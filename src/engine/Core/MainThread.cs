using System.Collections.Concurrent;

namespace Vexa.Engine;

/// <summary>Actions posted from any thread, run on the main thread in posting order when drained.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> s_Queue = new();

    public static int Pending => s_Queue.Count;

    public static void Post(Action action) => s_Queue.Enqueue(action);

    /// <summary>Runs every action posted so far; one that fails is logged and the rest still run.</summary>
    public static void Drain()
    {
        var count = s_Queue.Count;
        while (count-- > 0 && s_Queue.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Exception(e, "a main-thread action");
            }
        }
    }

    public static void Clear() => s_Queue.Clear();
}
