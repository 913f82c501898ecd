using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The level's background: a tap that lands on nothing else is told to the level as a tap on empty space.</summary>
public sealed class ClickPanel : _KeshBaseBehaviour, IPointerDownHandler, IPointerUpHandler
{
    private bool m_Pressed;

    public void OnPointerDown(PointerEvent e) => m_Pressed = true;

    public void OnPointerUp(PointerEvent e)
    {
        if (!m_Pressed || KeshGamePlay is not { } group)
        {
            return;
        }

        m_Pressed = false;
        EventDispatcher.RaiseEvent(KeshEventList.GamePlay.CLICK_EMPTY, WorldPoint(group, e.Position));
    }

    /// <summary>A screen point in the screw camera's world, on the board's plane.</summary>
    public static Vector3 WorldPoint(KeshGamePlayGroup group, Vector2 screen)
    {
        var camera = group.mainCamera ?? Camera.Main;
        if (camera is null)
        {
            return Vector3.Zero;
        }

        var depth = -camera.Transform.Position.Z;
        var world = camera.ScreenToWorldPoint(new Vector3(screen, depth));
        return world with { Z = 0f };
    }
}
