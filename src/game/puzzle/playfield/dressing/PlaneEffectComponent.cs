using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The ground plane under the board: a tap on it bursts leaves where it hit.</summary>
public sealed class PlaneEffectComponent : _BaseBehaviour, IPointerDownHandler
{
    internal Vector2 m_MousePos;
    internal Ray m_Ray;
    internal RaycastHit m_Hit;

    public void OnPointerDown(PointerEvent e)
    {
        if (!Game.isLeavesEffect || GamePlay.mainCamera is not { } camera)
        {
            return;
        }

        m_MousePos = e.Position;
        m_Ray = camera.ScreenPointToRay(m_MousePos);
        if (Physics.Raycast(m_Ray, out m_Hit))
        {
            EventController.RaiseEvent(EventList.GamePlay.GAME_LEAVES_EFFECT, new EventParam(this, m_Hit.Point));
        }
    }
}
