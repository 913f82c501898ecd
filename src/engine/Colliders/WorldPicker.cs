namespace Vexa.Engine;

/// <summary>Finds what a press at a screen point lands on in the world: the nearest 3D or 2D collider along the main camera's ray.</summary>
public sealed class WorldPicker : IPicker
{
    public SceneObject? Pick(System.Numerics.Vector2 screenPoint)
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            return null;
        }

        var ray = camera.ScreenPointToRay(screenPoint);
        var found = Physics.Raycast(ray, out var hit, camera.FarClip, camera.CullingMask);
        var world = camera.SceneObject.Runtime.GetService<PhysicsWorld2D>();
        var distance = float.PositiveInfinity;
        var flat = world?.Raycast(ray, camera.FarClip, camera.CullingMask, out distance);
        if (flat is not null && (!found || distance < hit.Distance))
        {
            return flat.SceneObject;
        }

        return found ? hit.SceneObject : null;
    }
}
