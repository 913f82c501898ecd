using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>Holds a marker square to the board however its tile has turned, so that a padlock always shows its face to the camera.</summary>
public sealed class KeepsUpright : Behaviour
{
    protected override void LateUpdate()
    {
        if (Transform.Rotation != Quaternion.Identity)
        {
            Transform.Rotation = Quaternion.Identity;
        }
    }
}
