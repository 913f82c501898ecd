/*
 * Turns changes in activation into Awake, OnEnable and OnDisable calls and keeps the list of live
 * behaviours. Added, RefreshEnabled and HierarchyActivationChanged all lead to Refresh, at once
 * or, inside a batch, when the outermost scope ends. Refresh compares the wanted state with the
 * flags on the behaviour and calls only what is missing, so repeating it does no harm. Each live
 * behaviour stores its index in m_Live, and Compact must keep the two in step.
 */
using System.Buffers;

namespace Vexa.Engine;

/// <summary>Calls the lifecycle methods of every behaviour in frame order; changes made during a walk wait for its end.</summary>
public sealed partial class Lifecycle
{
    private readonly Runtime m_Runtime;
    private readonly List<Behaviour?> m_Live = new(256);
    private readonly List<Behaviour?> m_StartQueue = new(64);
    private readonly List<Behaviour> m_BatchAdded = new();
    private readonly List<SceneObject> m_BatchChanged = new();
    private readonly List<object> m_DestroyQueue = new();
    private readonly List<Behaviour> m_Scratch = new();
    private int m_Walking;
    private int m_BatchDepth;
    /// <summary>
    /// True while m_Live has null slots left by RemoveLive, so that Compact can return early when
    /// there is nothing to close.
    /// </summary>
    private bool m_LiveHasHoles;

    internal Lifecycle(Runtime runtime) => m_Runtime = runtime;

    /// <summary>Behaviours currently switched on.</summary>
    public int LiveCount => m_Live.Count;

    /// <summary>Holds back Awake and OnEnable until the whole batch (a scene, a template) is built.</summary>
    public BatchScope Batch()
    {
        m_BatchDepth++;
        return new BatchScope(this);
    }

    internal void EndBatch()
    {
        // With two nested batches the inner end lowers the depth from 2 to 1 and returns; only the
        // outer end does the work.
        if (--m_BatchDepth > 0)
        {
            return;
        }

        // Copied and cleared first, because an Awake or OnEnable below may open a batch of its own
        // and fill these lists again.
        var added = m_BatchAdded.ToArray();
        var changed = m_BatchChanged.ToArray();
        m_BatchAdded.Clear();
        m_BatchChanged.Clear();
        foreach (var b in added)
        {
            Refresh(b);
        }

        foreach (var obj in changed)
        {
            RefreshTree(obj);
        }
    }

    internal void Added(Behaviour behaviour)
    {
        if (m_BatchDepth > 0)
        {
            m_BatchAdded.Add(behaviour);
            return;
        }

        Refresh(behaviour);
    }

    internal void RefreshEnabled(Behaviour behaviour) => Added(behaviour);

    internal void HierarchyActivationChanged(SceneObject obj)
    {
        if (m_BatchDepth > 0)
        {
            m_BatchChanged.Add(obj);
            return;
        }

        RefreshTree(obj);
    }

    private void RefreshTree(SceneObject obj)
    {
        m_Scratch.Clear();
        // Inactive objects are included, since those just switched off are the ones that need
        // OnDisable.
        obj.GetComponentsInChildren(m_Scratch, includeInactive: true);

        // A copy, because the calls below may switch other trees and refill the scratch list; rented, because objects are switched on and off in play.
        var count = m_Scratch.Count;
        var list = ArrayPool<Behaviour>.Shared.Rent(count);
        m_Scratch.CopyTo(list);
        m_Scratch.Clear();
        try
        {
            // The rented array may be longer than asked for, so count sets the limit, not its
            // length.
            for (var i = 0; i < count; i++)
            {
                Refresh(list[i]);
            }
        }
        finally
        {
            // Cleared so that the shared pool does not keep destroyed behaviours alive.
            Array.Clear(list, 0, count);
            ArrayPool<Behaviour>.Shared.Return(list);
        }
    }

    private void Refresh(Behaviour b)
    {
        if (b.IsDestroyed)
        {
            return;
        }

        var objectActive = b.SceneObject.ActiveInHierarchy;
        // Awake depends on the object alone: a disabled behaviour on an active object is still
        // awoken, but gets no OnEnable.
        if (objectActive && !b.m_Awoken)
        {
            // Set before the call, so that a Refresh set off from inside Awake does not call it
            // again.
            b.m_Awoken = true;
            Call(b, static x => x.Awake());
        }

        // Read anew after Awake, which may have disabled the behaviour or switched its object off.
        if (b.IsActiveAndEnabled && !b.m_EnabledCalled)
        {
            b.m_EnabledCalled = true;
            b.m_LiveIndex = m_Live.Count;
            m_Live.Add(b);
            if (!b.m_Started)
            {
                m_StartQueue.Add(b);
            }

            Call(b, static x => x.OnEnable());
        }
        else if (!b.IsActiveAndEnabled && b.m_EnabledCalled)
        {
            Disable(b);
        }
    }

    private void Disable(Behaviour b)
    {
        // The flag and the live slot are cleared before OnDisable runs, so a change made inside it
        // starts from a settled state.
        b.m_EnabledCalled = false;
        RemoveLive(b);
        m_Runtime.Routines.StopAll(b);
        Call(b, static x => x.OnDisable());
    }

    private void RemoveLive(Behaviour b)
    {
        // Checks that the slot really holds this behaviour, so that an outdated index cannot blank
        // another's slot.
        if (b.m_LiveIndex >= 0 && b.m_LiveIndex < m_Live.Count && m_Live[b.m_LiveIndex] == b)
        {
            m_Live[b.m_LiveIndex] = null;
            m_LiveHasHoles = true;
        }

        b.m_LiveIndex = -1;
        // During a walk the hole stays, because closing it would move later behaviours under the
        // running index and one would be skipped.
        if (m_Walking == 0)
        {
            Compact();
        }
    }

    private void Compact()
    {
        if (!m_LiveHasHoles)
        {
            return;
        }

        // Closes the holes in order: [A, null, C] becomes [A, C], C's index goes from 2 to 1, and
        // the one leftover slot is cut off.
        var write = 0;
        for (var read = 0; read < m_Live.Count; read++)
        {
            var b = m_Live[read];
            if (b is not null)
            {
                b.m_LiveIndex = write;
                m_Live[write++] = b;
            }
        }

        m_Live.RemoveRange(write, m_Live.Count - write);
        m_LiveHasHoles = false;
    }

    /// <summary>
    /// Logs what a callback throws and carries on. The flags set beforehand stay, so an Awake that
    /// fails is not tried again.
    /// </summary>
    private static void Call(Behaviour b, Action<Behaviour> call)
    {
        try
        {
            call(b);
        }
        catch (Exception e)
        {
            Log.Exception(e, b);
        }
    }

    internal enum Phase
    {
        Update,
        FixedUpdate,
        LateUpdate,
        Gui,
    }

    /// <summary>Ends a lifecycle batch when disposed.</summary>
    public readonly struct BatchScope : IDisposable
    {
        private readonly Lifecycle m_Owner;

        internal BatchScope(Lifecycle owner) => m_Owner = owner;

        /// <summary>
        /// Lowers the depth by one each time, so every Batch call needs exactly one Dispose.
        /// </summary>
        public void Dispose() => m_Owner.EndBatch();
    }
}
