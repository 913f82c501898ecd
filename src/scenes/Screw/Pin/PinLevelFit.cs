using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Screw.Pin;

/// <summary>Scales a pin level so that, seen from where the orbit camera starts, it fills the view between the top bar and the tray without leaving it.</summary>
public static class PinLevelFit
{
    /// <summary>A small level is shown this much larger than its records' units.</summary>
    public const float LevelScale = 1.7f;

    private const float SmallestScale = 0.5f;
    private const float ScaleStep = 0.05f;

    /// <summary>The part of the view, in viewport units, that the level may fill: clear of the sides, the top bar and the tray.</summary>
    private const float Side = 0.06f;
    private const float Bottom = 0.2f;
    private const float Top = 0.86f;

    /// <summary>Tries scales from <see cref="LevelScale"/> down, each seen through the orbit camera as it starts, and keeps the first whose every box lies in the view.</summary>
    public static void Fit(GameLevel level, CameraTargetOrientationScript orbit, Camera camera)
    {
        var renderers = new List<Renderer>();
        level.SceneObject.GetComponentsInChildren(renderers, includeInactive: true);
        var scale = LevelScale;
        for (; scale > SmallestScale; scale -= ScaleStep)
        {
            level.Transform.LocalScale = new Vector3(scale);
            orbit.SetupCamera(level.Transform);
            if (renderers.All(r => Corners(r.WorldBounds).All(c => InView(camera.WorldToViewportPoint(c)))))
            {
                return;
            }
        }

        level.Transform.LocalScale = new Vector3(SmallestScale);
    }

    private static bool InView(Vector3 viewport) =>
        viewport.X is >= Side and <= 1f - Side && viewport.Y is >= Bottom and <= Top;

    private static IEnumerable<Vector3> Corners(Bounds box)
    {
        for (var i = 0; i < 8; i++)
        {
            yield return new Vector3(
                (i & 1) == 0 ? box.Min.X : box.Max.X,
                (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                (i & 4) == 0 ? box.Min.Z : box.Max.Z);
        }
    }
}
