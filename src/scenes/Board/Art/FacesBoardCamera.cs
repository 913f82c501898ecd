using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>Turns a marker about the vertical to face the board camera however its tile has turned, so that a padlock always shows its face.</summary>
/// <remarks>The marker's mesh faces -Z, towards a camera that looks along +Z; only the camera's heading counts, not its pitch.</remarks>
public sealed class FacesBoardCamera : Behaviour
{
    private const float Level = 1e-4f;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var forward = Vector3.Transform(Vector3.UnitZ, camera.Transform.Rotation);
        if (forward.X * forward.X + forward.Z * forward.Z < Level)
        {
            return;
        }

        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, HeadingOf(forward));
        if (Transform.Rotation != heading)
        {
            Transform.Rotation = heading;
        }
    }

    /// <summary>The turn about +Y (as the engine turns: +Z towards +X) that brings +Z round to the direction's heading.</summary>
    public static float HeadingOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z);
}
