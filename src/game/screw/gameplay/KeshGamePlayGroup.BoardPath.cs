using System.Numerics;

namespace Tovik;

/// <summary>The group's scene part of the pin board path: where the screw camera stands over a pin board.</summary>
public sealed partial class KeshGamePlayGroup
{
    /// <summary>The screw camera's place over a pin board, or none to leave it where the screw levels have it; the scene sets it.</summary>
    internal Vector3? boardCameraPlace;

    /// <summary>The shares of the screen's height that the top bar and the tray cover over a pin board; the scene sets them.</summary>
    internal float boardViewTop;
    internal float boardViewBottom;
}
