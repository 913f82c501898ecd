using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>Keeps the coin bird unseen and untouchable while it waits at its parking place, which lies inside the interface's screen.</summary>
internal sealed class ParkedOutOfSight : Behaviour
{
    internal CanvasGroup m_Group = null!;

    protected override void LateUpdate()
    {
        var flying = Transform.Position != BezierFollow.ParkPosition;
        m_Group.Alpha = flying ? 1f : 0f;
        m_Group.BlocksRaycasts = flying;
    }
}
