using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Puzzle;

/// <summary>The strips of scenery laid over the top and bottom edges of the screen, under every other interface.</summary>
internal static partial class Scenery
{
    /// <summary>The strip art's own sizes: the full width of the screen, and these heights.</summary>
    public const float TopStripHeight = 480f;
    public const float BottomStripHeight = 640f;

    /// <summary>Below the heads-up display and every popup.</summary>
    private const int StripsSortOrder = -100;

    private static void Strips(GamePlayGroup group)
    {
        var root = new SceneObject("Scenery Strips", null, rect: true);
        root.AddComponent<Canvas>().SortOrder = StripsSortOrder;
        group.sprBGTop = Strip(root.Transform, "Top", top: true, TopStripHeight);
        group.sprBGBot = Strip(root.Transform, "Bottom", top: false, BottomStripHeight);
    }

    private static Image Strip(Transform parent, string name, bool top, float height)
    {
        var obj = new SceneObject(name, parent, rect: true);
        var rect = (RectTransform)obj.Transform;
        var edge = top ? 1f : 0f;
        rect.AnchorMin = new Vector2(0f, edge);
        rect.AnchorMax = new Vector2(1f, edge);
        rect.Pivot = new Vector2(0.5f, edge);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = new Vector2(0f, height);
        var image = obj.AddComponent<Image>();

        // Scenery never takes a tap from the board.
        image.RaycastTarget = false;
        obj.SetActive(false);
        return image;
    }
}
