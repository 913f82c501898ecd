using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>Framing what the board group shows between the top bar and the tray: a merged level, or a board too large for its camera.</summary>
public sealed partial class KeshGameController
{
    /// <summary>A merged level's boards, plate and strip stand this far inside the view's free band.</summary>
    private const float MergedViewMargin = 0.3f;

    /// <summary>Whether all that the board group shows stands inside the camera's free band, between the top bar and the tray.</summary>
    private static bool IsShownWhole(KeshGamePlayGroup group)
    {
        if (group is not { mainCamera: { } camera, groupBoard: { } boards } || ShownBounds(boards, null) is not { } all)
        {
            return true;
        }

        var size = camera.OrthographicSize;
        var centre = camera.Transform.Position;
        var top = centre.Y + size - (2f * size * group.boardViewTop);
        var bottom = centre.Y - size + (2f * size * group.boardViewBottom);
        var halfWidth = size * ScreenAspect;
        return all.Max.Y <= top && all.Min.Y >= bottom && all.Min.X >= centre.X - halfWidth && all.Max.X <= centre.X + halfWidth;
    }

    /// <summary>Frames a merged level, or a board too large for its camera: the camera looks at the middle of all it shows, zoomed out until that fits between the top bar and the tray.</summary>
    private static void FitMergedView(KeshGamePlayGroup group)
    {
        if (group is not { mainCamera: { } camera, groupBoard: { } boards })
        {
            return;
        }

        if (ShownBounds(boards, null) is not { } all)
        {
            return;
        }

        // The free band is the screen less the top bar and the tray; its middle sits off the screen's middle.
        var free = 1f - group.boardViewTop - group.boardViewBottom;
        var height = (all.Size.Y + (2f * MergedViewMargin)) / (2f * free);
        var width = (all.Size.X + (2f * MergedViewMargin)) / (2f * ScreenAspect);
        var size = MathF.Max(camera.OrthographicSize, MathF.Max(height, width));
        camera.OrthographicSize = size;
        CoverView(camera);
        var lift = (group.boardViewBottom - group.boardViewTop) * size;
        var z = camera.Transform.Position.Z;
        camera.Transform.Position = new Vector3(all.Center.X, all.Center.Y - lift, z);
    }

    /// <summary>The box around every picture shown under the board group, leaving out those under <paramref name="except"/>; none when nothing shows.</summary>
    private static Bounds? ShownBounds(Transform boards, Transform? except)
    {
        var renderers = new List<Renderer>();
        boards.SceneObject.GetComponentsInChildren(renderers);
        Bounds? shown = null;
        foreach (var renderer in renderers)
        {
            if (!renderer.Enabled || (except is not null && renderer.Transform.IsChildOf(except)))
            {
                continue;
            }

            shown = shown is { } before ? before.Encapsulate(renderer.WorldBounds) : renderer.WorldBounds;
        }

        return shown;
    }

    /// <summary>The wall behind the levels, the camera's first child, is made to fill the screw levels' view; a wider view stretches it to stay covered.</summary>
    private static void CoverView(Camera camera)
    {
        if (camera.Transform.ChildCount > 0)
        {
            camera.Transform.GetChild(0).LocalScale = new Vector3(MathF.Max(1f, camera.OrthographicSize / KeshGamePlayGroup.ScrewCameraSize));
        }
    }

    private static float ScreenAspect => (float)Screen.Width / Screen.Height;
}
