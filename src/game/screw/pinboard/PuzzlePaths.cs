using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A plate's outline and the circle around each hole cut in it, in the plate's own frame: the shape the pins' holds are reckoned from.</summary>
/// <remarks>The plate's body is solid strips; a pin holds it by a joint at one of these circles, never by a collider with a hole.</remarks>
public sealed class PuzzlePaths : Component
{
    public List<Vector2[]> paths = new();

    public int pathCount => paths.Count;

    /// <summary>Sets path <paramref name="index"/>, growing the list to reach it.</summary>
    public void SetPath(int index, Vector2[] points)
    {
        while (paths.Count <= index)
        {
            paths.Add([]);
        }

        paths[index] = points;
    }
}
