using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Monkey;

/// <summary>What the hands can see: the buttons shown and the pieces of the board in front.</summary>
public sealed partial class MonkeyHands
{
    /// <summary>Whether the workshop, not the puzzle, is on the screen.</summary>
    public static bool InWorkshop => GameSwitcher.Instance?.Kesh is { ActiveInHierarchy: true };

    /// <summary>The live buttons on the screen, covered or not.</summary>
    public List<Button> ShownButtons() => Runtime.Scenes.FindAll<Button>().FindAll(static b => b.SceneObject.ActiveInHierarchy && b.IsInteractable() && Inside(Middle(b)));

    public static Vector2 Middle(Button button) => ((RectTransform)button.Transform).ScreenBounds().Center;

    /// <summary>Where the pieces of the board in front show: the tiles of the puzzle, or the workshop's bolts and holes.</summary>
    public static List<Vector2> Pieces()
    {
        var points = new List<Vector2>();
        if (InWorkshop)
        {
            if (_KeshBaseBehaviour.KeshGamePlay is { currentKeshLevelV2: { Enabled: true } level, mainCamera: { } camera })
            {
                points.AddRange(level.Bolts.Where(static b => b is { IsDestroyed: false }).Select(b => Screen(camera, b.Transform.Position)));
                points.AddRange(level.Holes.Where(static h => h is { IsDestroyed: false }).Select(h => Screen(camera, h.Transform.Position)));
            }
        }
        else if (Pool.Get<Game>() is { } game && Camera.Main is { } camera)
        {
            points.AddRange(game.listTile.Where(static t => t is { IsDestroyed: false }).Select(t => Screen(camera, t.CenterPos)));
        }

        return points.FindAll(Inside);
    }

    private static Vector2 Screen(Camera camera, Vector3 world)
    {
        var at = camera.WorldToScreenPoint(world);
        return new Vector2(at.X, at.Y);
    }

    private static bool Inside(Vector2 at) => at.X >= 0f && at.Y >= 0f && at.X <= ScreenSize.X && at.Y <= ScreenSize.Y;
}
