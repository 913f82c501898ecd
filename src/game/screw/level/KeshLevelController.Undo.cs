using Vexa.Engine;

namespace Tovik;

/// <summary>Undo, and keeping each bar held by the bolts that stand in its holes.</summary>
public sealed partial class KeshLevelController
{
    private LevelRecord? m_BoltsToPlace;
    private bool m_BarsHeldOneStep;
    private bool m_FastenWanted;
    private System.Numerics.Vector3[] m_BoltPlaces = [];

    public bool IsAvailableUndo => levelRecords.Count > 0;

    /// <summary>Puts the level back as it was before the last move: bars first, held still for a step, then the bolts.</summary>
    public void Undo()
    {
        if (levelRecords.Count == 0)
        {
            return;
        }

        // Bolts still waiting from an undo just before stand where that record had them.
        PlaceBolts();
        currentBolt = null;
        var record = levelRecords.Pop();
        foreach (var bar in m_Bars)
        {
            if (record.barData.TryGetValue(bar, out var data))
            {
                bar.Hold();
                bar.Transform.Position = data.position;
                bar.Transform.Rotation = data.rotation;
                SetActive(bar.SceneObject, data.isActive);
                if (!data.isActive)
                {
                    bar.isActive = false;
                }
            }
            else
            {
                // A bar made after the snapshot, such as a sawn half, did not exist then.
                bar.isActive = false;
                SetActive(bar.SceneObject, false);
            }
        }

        m_BoltsToPlace = record;
        m_BarsHeldOneStep = false;
    }

    protected override void FixedUpdate()
    {
        if (m_BoltsToPlace is not null)
        {
            if (!m_BarsHeldOneStep)
            {
                m_BarsHeldOneStep = true;
                return;
            }

            PlaceBolts();
        }

        if (m_FastenWanted || BoltsMoved())
        {
            m_FastenWanted = false;
            Fasten();
        }
    }

    /// <summary>Whether any bolt was moved, removed or brought back since the last look: a seat, a blast, a screwdriver or an undo.</summary>
    private bool BoltsMoved()
    {
        if (m_BoltPlaces.Length != m_Bolts.Length)
        {
            m_BoltPlaces = new System.Numerics.Vector3[m_Bolts.Length];
        }

        var moved = false;
        for (var i = 0; i < m_Bolts.Length; i++)
        {
            var bolt = m_Bolts[i];
            var at = bolt.Transform.Position;

            // A bolt out of play is marked by a place no bolt can stand at.
            var place = bolt.SceneObject.ActiveInHierarchy ? at with { Z = 0f } : new System.Numerics.Vector3(0f, 0f, float.NaN);
            if (!place.Equals(m_BoltPlaces[i]))
            {
                m_BoltPlaces[i] = place;
                moved = true;
            }
        }

        return moved;
    }

    /// <summary>Hangs, fixes or frees every bar by the bolts in its holes.</summary>
    public void Fasten()
    {
        foreach (var bar in m_Bars)
        {
            if (bar.SceneObject.ActiveInHierarchy)
            {
                bar.Fasten(m_Bolts);
            }
        }
    }

    /// <summary>Whether an undo is still putting its bolts back.</summary>
    public bool IsUndoing => m_BoltsToPlace is not null;

    private void PlaceBolts()
    {
        if (m_BoltsToPlace is not { } record)
        {
            return;
        }

        m_BoltsToPlace = null;
        foreach (var bolt in m_Bolts)
        {
            if (record.boltData.TryGetValue(bolt, out var data))
            {
                bolt.Transform.Position = data.position;
                bolt.Transform.Rotation = data.rotation;
                SetActive(bolt.SceneObject, data.isActive);
            }
        }

        m_FastenWanted = true;
    }
}
