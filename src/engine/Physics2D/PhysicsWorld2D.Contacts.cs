/*
 * Queues a note for each begin or end callback that passes between two colliders' fixtures, and
 * delivers the notes after the step. Collider2D hooks its fixture on attaching and unhooks it on
 * detaching. Step calls DispatchContacts last, so listeners see objects already moved to their
 * bodies.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Vexa.Engine;

/// <summary>Contacts begun and ended during a step, told to the colliders once the step is over.</summary>
public sealed partial class PhysicsWorld2D
{
    private readonly List<ContactNote> m_Pending = new();
    private readonly List<ContactNote> m_Dispatching = new();

    internal void Hook(Fixture fixture)
    {
        fixture.OnCollision += OnBegin;
        fixture.OnSeparation += OnEnd;
    }

    internal void Unhook(Fixture fixture)
    {
        fixture.OnCollision -= OnBegin;
        fixture.OnSeparation -= OnEnd;
    }

    private bool OnBegin(Fixture sender, Fixture other, Contact contact)
    {
        Note(sender, other, begin: true);
        // False would make the library drop the contact's response.
        return true;
    }

    private void OnEnd(Fixture sender, Fixture other, Contact? contact) => Note(sender, other, begin: false);

    private void Note(Fixture sender, Fixture other, bool begin)
    {
        if (sender.Tag is Collider2D self && other.Tag is Collider2D that)
        {
            // The trigger state is taken now, so a later change of IsTrigger does not alter this
            // note.
            m_Pending.Add(new ContactNote(self, that, begin, sender.IsSensor || other.IsSensor));
        }
    }

    /// <summary>Runs the callbacks outside the step, where a listener may move, add or remove bodies.</summary>
    private void DispatchContacts()
    {
        if (m_Pending.Count == 0)
        {
            return;
        }

        // Listeners may cause new notes, which would break the loop if added to the list it walks;
        // they land in m_Pending for the next dispatch.
        m_Dispatching.AddRange(m_Pending);
        m_Pending.Clear();
        foreach (var note in m_Dispatching)
        {
            if (note.Self.IsDestroyed)
            {
                continue;
            }

            try
            {
                note.Self.Tell(note.Other, note.Begin, note.Trigger);
            }
            catch (Exception e)
            {
                Log.Exception(e, note.Self);
            }
        }

        m_Dispatching.Clear();
    }

    private readonly record struct ContactNote(Collider2D Self, Collider2D Other, bool Begin, bool Trigger);
}
