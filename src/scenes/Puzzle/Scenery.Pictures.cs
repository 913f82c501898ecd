using System.Numerics;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Puzzle;

/// <summary>The piece of a picture level's picture that lies on a tile's ground, so that the solved board shows the whole picture.</summary>
internal static partial class Scenery
{
    /// <summary>Just above the grass, under the channels.</summary>
    private const float PictureLift = 0.004f;

    /// <summary>The renderer a tile's ground shows its picture piece on; hidden until a picture level hands it one.</summary>
    public static SpriteRenderer PicturePiece(Transform ground)
    {
        var obj = new SceneObject("Picture", ground);
        obj.Transform.LocalPosition = new Vector3(0f, PictureLift, 0f);

        // A piece is cut one unit wide; the slab is a little narrower, so that the seams between tiles still show.
        obj.Transform.LocalScale = new Vector3(GroundMeshes.SlabWidth);
        var renderer = obj.AddComponent<SpriteRenderer>();
        obj.SetActive(false);
        return renderer;
    }
}
