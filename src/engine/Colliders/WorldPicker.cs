using System.Numerics;

namespace Vexa.Engine;

/// <summary>Finds what a press at a screen point lands on in the world: the nearest collider along the main camera's ray.</summary>
public sealed class WorldPicker : IPicker
{
    public SceneObject? Pick(Vector2 screenPoint)
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            return null;
        }

        var ray = camera.ScreenPointToRay(screenPoint);
        return Physics.Raycast(ray, out var hit, camera.FarClip, camera.CullingMask) ? hit.SceneObject : null;
    }
}
