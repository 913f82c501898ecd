using Vexa.Engine;

namespace Vexa.Scenes.Interface.Effects;

/// <summary>Keeps a flat picture in the world square to the main camera, however the camera turns and tilts.</summary>
internal sealed class FacesMainCamera : Behaviour
{
    protected override void LateUpdate()
    {
        // A picture faces -Z; turned as the camera is, that side looks back at the camera.
        if (Camera.Main is { } camera && Transform.Rotation != camera.Transform.Rotation)
        {
            Transform.Rotation = camera.Transform.Rotation;
        }
    }
}
