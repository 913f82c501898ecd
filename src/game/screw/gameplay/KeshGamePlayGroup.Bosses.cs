using Vexa.Engine;

namespace Tovik;

/// <summary>The group's scene parts of the boss levels and the pin board path: the rope and pin cameras and roots, and the level-editor board.</summary>
public sealed partial class KeshGamePlayGroup
{
    /// <summary>Root of the pin level.</summary>
    public GameLevel? GameLevel;

    /// <summary>The rope level's orthographic camera and the root of its objects.</summary>
    public Camera? mainCameraFenk;
    public Transform? FenkGameplay;

    /// <summary>The pin level's camera; it carries the orbit camera.</summary>
    public Camera? mainCameraZund;

    /// <summary>The board the level path shows when it builds from no template.</summary>
    public Transform? levelEditor;
}
