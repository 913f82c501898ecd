using System.Globalization;
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>Two pin boards merged into one level: the second board is placed beside the first, its parts join the first board, and one plate backs both.</summary>
public sealed partial class KeshGameController
{
    /// <summary>The level merges a second board into the first.</summary>
    public bool mergeBoard = true;

    /// <summary>Where the second board of a merge goes.</summary>
    public TypeMergeBoard typeMergeBoard = TypeMergeBoard.Vertical;

    /// <summary>The field of view of a merged level, side by side and one above the other.</summary>
    public const float WideMergeFieldOfView = 95f;
    public const float TallMergeFieldOfView = 88f;

    /// <summary>The gap between two merged boards, and the plate's margin around them.</summary>
    private const float MergeGap = 2f;
    private const float MergeMargin = 1f;

    /// <summary>A vertical merge's plate is this wide; a top-down merge's plate shrinks to this share.</summary>
    private const float TallMergeWidth = 8f;
    private const float TopDownShrink = 0.8f;

    /// <summary>The level shifts by this share of the merged plate, so that the two boards sit in view.</summary>
    private const float MergeShift = 0.3f;

    public const string KeyName = "Key";

    /// <summary>The field of view of the merge on screen, or none on a single board.</summary>
    private float? m_MergeFieldOfView;

    /// <summary>Builds the second board beside the first by <see cref="typeMergeBoard"/> and gives its parts to the first.</summary>
    private void MergeBoards(KeshGamePlayGroup group, Template second)
    {
        if (levelCurrent is not { } level || BoardOf(level) is not { } board1 || PlateOf(board1) is not { } plate1)
        {
            return;
        }

        var level2 = second.Build(level.Transform.Parent);
        if (BoardOf(level2) is not { } board2 || PlateOf(board2) is not { } plate2)
        {
            SceneObject.Destroy(level2);
            return;
        }

        var (x1, y1) = (plate1.LocalScale.X, plate1.LocalScale.Y);
        var (x2, y2) = (plate2.LocalScale.X, plate2.LocalScale.Y);
        switch (typeMergeBoard)
        {
            case TypeMergeBoard.Horizontal:
                {
                    m_MergeFieldOfView = WideMergeFieldOfView;
                    level2.Transform.LocalPosition = new Vector3(x1 + MergeGap, 0f, 0f);
                    MoveParts(board2, board1);
                    var scaleY = MathF.Max(y1, y2);
                    Log.Info("board1:" + Text(y1) + " board2:" + Text(y2));
                    Log.Info("scaleY:" + Text(scaleY));
                    plate1.LocalScale = new Vector3(x1 + x2 + MergeGap + MergeMargin, scaleY, 1f);
                    level.Transform.LocalPosition = new Vector3(plate1.LocalScale.X * -MergeShift, 0f, 0f);
                    CentrePlate(plate1, level.Transform, new Vector2(x1, y1), level2.Transform.LocalPosition, new Vector2(x2, y2));
                    break;
                }

            case TypeMergeBoard.Vertical:
                {
                    m_MergeFieldOfView = TallMergeFieldOfView;
                    var y = y1 + MathF.Abs(y1 - y2) + MergeGap;
                    level2.Transform.LocalPosition = new Vector3(0f, y, 0f);
                    MoveParts(board2, board1);
                    plate1.LocalScale = new Vector3(TallMergeWidth, y + y2 + MergeGap, 1f);
                    // Down by the share, so that the board above comes into view.
                    level.Transform.LocalPosition = new Vector3(0f, plate1.LocalScale.Y * -MergeShift, 0f);
                    CentrePlate(plate1, level.Transform, new Vector2(x1, y1), level2.Transform.LocalPosition, new Vector2(x2, y2));
                    break;
                }

            default:
                {
                    m_MergeFieldOfView = WideMergeFieldOfView;
                    CopyPlate(plate1);
                    var x = x1 + MathF.Abs(x1 - x2) + MergeMargin;
                    var y = y1 + MathF.Abs(y1 - y2) + MergeMargin;
                    level2.Transform.LocalPosition = new Vector3(-x, y * 0.5f, 0f);
                    MoveParts(board2, board1);
                    plate1.LocalScale = new Vector3((x + x2 + MergeMargin) * TopDownShrink, (y + y2 + MergeMargin) * TopDownShrink, 1f);
                    level.Transform.LocalPosition = new Vector3(0f, plate1.LocalScale.Y * -MergeShift, 0f);
                    CentrePlate(plate1, level.Transform, new Vector2(x1, y1), level2.Transform.LocalPosition, new Vector2(x2, y2));
                    break;
                }
        }

        level2.SetActive(false);
    }

    /// <summary>Stands the grown plate in the middle of the two boards, the first at the level's origin and the second at <paramref name="second"/> from it, so that it backs both alike.</summary>
    private static void CentrePlate(Transform plate, Transform level, Vector2 size1, Vector3 second, Vector2 size2)
    {
        var min = Vector2.Min(-size1 / 2f, new Vector2(second.X, second.Y) - (size2 / 2f));
        var max = Vector2.Max(size1 / 2f, new Vector2(second.X, second.Y) + (size2 / 2f));
        var middle = (min + max) / 2f;
        var at = level.Position + Vector3.Transform(new Vector3(middle, 0f), level.Rotation);
        plate.Position = new Vector3(at.X, at.Y, plate.Position.Z);
    }

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The second board's holes, pins with their holders, plates and loose keys go under the first board's parents and into its lists, staying where they stand.</summary>
    private static void MoveParts(Board from, Board to)
    {
        var level = to.Transform;
        var holeParent = to.listHole.Count > 0 ? to.listHole[0].Transform.Parent : level;
        var holderParent = to.listPlug.Count > 0 ? to.listPlug[0].Transform.Parent?.Parent : level;
        var plateParent = to.listPuzzle.Count > 0 ? to.listPuzzle[0].Transform.Parent : level;
        var plates = from.listPuzzle.Select(static p => p.Transform).ToList();
        var keys = new List<KeyNew>();
        from.SceneObject.GetComponentsInChildren(keys);
        foreach (var key in keys)
        {
            // A key riding on a plate goes with its plate.
            if (key.SceneObject.Name == KeyName && !plates.Any(p => key.Transform.IsChildOf(p)))
            {
                key.Transform.SetParent(plateParent ?? level);
            }
        }

        foreach (var hole in from.listHole)
        {
            hole.Transform.SetParent(holeParent ?? level);
            to.listHole.Add(hole);
        }

        foreach (var plug in from.listPlug)
        {
            (plug.Transform.Parent ?? plug.Transform).SetParent(holderParent ?? level);
            to.listPlug.Add(plug);
        }

        foreach (var plate in from.listPuzzle)
        {
            plate.Transform.SetParent(plateParent ?? level);
            to.listPuzzle.Add(plate);
        }

        from.ClearAll();
    }

    /// <summary>Copies of plates left by top-down merges; each goes with the level it was made for.</summary>
    private readonly List<SceneObject> m_PlateCopies = new();

    /// <summary>Leaves a copy of the plate's look at the scene root where the plate stands, behind the first board once the plate grows to back both.</summary>
    private void CopyPlate(Transform plate)
    {
        var copy = new SceneObject(plate.SceneObject.Name + " Copy").Transform;
        m_PlateCopies.Add(copy.SceneObject);
        copy.Position = plate.Position;
        copy.Rotation = plate.Rotation;
        copy.LocalScale = plate.LossyScale;
        CopyLook(plate, copy);
    }

    private static void CopyLook(Transform from, Transform to)
    {
        switch (from.SceneObject.GetComponent<Renderer>())
        {
            case SpriteRenderer sprite:
                var s = to.SceneObject.AddComponent<SpriteRenderer>();
                (s.Sprite, s.Color, s.Material, s.SortingOrder, s.Enabled) = (sprite.Sprite, sprite.Color, sprite.Material, sprite.SortingOrder, sprite.Enabled);
                break;
            case MeshRenderer mesh:
                var m = to.SceneObject.AddComponent<MeshRenderer>();
                (m.Mesh, m.Material, m.SortingOrder, m.Enabled) = (mesh.Mesh, mesh.Material, mesh.SortingOrder, mesh.Enabled);
                break;
        }

        for (var i = 0; i < from.ChildCount; i++)
        {
            var child = from.GetChild(i);
            var next = new SceneObject(child.SceneObject.Name, to).Transform;
            (next.LocalPosition, next.LocalRotation, next.LocalScale) = (child.LocalPosition, child.LocalRotation, child.LocalScale);
            CopyLook(child, next);
        }
    }

    /// <summary>The board's backing sprite: child 0 of the grandparent of the board's first hole (of the backing object on a board without holes).</summary>
    private static Transform? PlateOf(Board? board)
    {
        var backing = board?.listHole.Count > 0 ? board.listHole[0].Transform.Parent?.Parent : board?.board;
        return backing is { ChildCount: > 0 } ? backing.GetChild(0) : null;
    }

    /// <summary>The first key on the board, switched off or not.</summary>
    private static SceneObject? FirstKey(SceneObject board) => board.GetComponentInChildren<KeyNew>(includeInactive: true)?.SceneObject;

    /// <summary>The ground forgets the plates it counted on the last level.</summary>
    private static void ClearGround() => Pool.Peek<GroundCheck>()?.ClearAll();
}
