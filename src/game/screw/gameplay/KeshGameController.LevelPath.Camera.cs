using System.Globalization;
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>Fitting the pin board to the screen: the big-board camera, the upside-down board, the extra-hole strip's place and the group's scale.</summary>
public sealed partial class KeshGameController
{
    /// <summary>The camera's orthographic size over a big board, and over any other.</summary>
    public const float BigBoardCameraSize = 7f;
    public const float BoardCameraSize = 5.5f;

    /// <summary>Boards numbered 35 to 40 are big whatever their plate.</summary>
    private const int FirstBigBoardNumber = 35;
    private const int LastBigBoardNumber = 40;

    /// <summary>A plate higher than this, or at least this wide, makes a big board.</summary>
    private const float BigPlateHeight = 6f;
    private const float BigPlateWidth = 5f;

    /// <summary>The board group is scaled to the screen only when the plate is wider than this.</summary>
    private const float ResizePlateWidth = 5f;

    /// <summary>Width over height of the screen the boards were laid out for.</summary>
    private const float ReferenceAspect = 0.5625f;

    /// <summary>Level positions that take the big board's camera whatever their board.</summary>
    public List<int> lstSpeciallevel = [18, 16, 20, 23, 26, 27, 28, 38, 46, 43, 47, 51, 57, 58, 67, 69, 72, 73, 81];

    /// <summary>The board of the level needs the larger camera.</summary>
    private bool m_IsBigBoard;

    /// <summary>Fits the screw camera to the board: a big board by its number, its level's place in the list or its plate gets the larger view.</summary>
    private void FitBoardCamera(KeshGamePlayGroup group, int templates, int level)
    {
        var plate = PlateOf(BoardOf(levelCurrent));
        var number = BoardNumber(levelCurrent);
        var position = templates > 0 ? level % templates : level;
        m_IsBigBoard = number is >= FirstBigBoardNumber and <= LastBigBoardNumber
            || lstSpeciallevel.Contains(position)
            || (plate is not null && (plate.LocalScale.Y > BigPlateHeight || plate.LocalScale.X >= BigPlateWidth));
        if (group.mainCamera is not { } camera)
        {
            return;
        }

        camera.Orthographic = true;
        if (group.boardCameraPlace is { } place)
        {
            camera.Transform.Position = place;
        }

        if (m_MergeFieldOfView is { } fov)
        {
            // The camera draws flat: a merge's wider view is kept for a camera in perspective, and the merged level is framed once it stands.
            camera.FieldOfView = fov;
        }

        camera.OrthographicSize = m_IsBigBoard ? BigBoardCameraSize : BoardCameraSize;
        CoverView(camera);
        camera.FieldOfView /= MathF.Min(1f, ScreenAspect / ((float)SizeWidthScreen / SizeHeightScreen));
    }

    /// <summary>The two characters after the first "_" of the board's name, as a number; -1 when they are not one.</summary>
    public static int BoardNumber(SceneObject? level)
    {
        var name = level?.Name ?? "";
        var cut = name.IndexOf('_', StringComparison.Ordinal);
        if (cut < 0 || name.Length < cut + 3)
        {
            return -1;
        }

        return int.TryParse(name.AsSpan(cut + 1, 2), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : -1;
    }

    /// <summary>Hangs the board upside down, its first key with it, and brings the group down to the middle.</summary>
    private void TurnOver(KeshGamePlayGroup group)
    {
        if (levelCurrent is { } board)
        {
            board.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
            if (FirstKey(board) is { } key)
            {
                key.Transform.LocalEulerAngles += new Vector3(0f, 0f, 180f);
            }
        }

        if (group.groupBoard is { } boards)
        {
            boards.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>The extra-hole strip stands this far along the board's up axis from the board's middle, on a big board and on another.</summary>
    private const float StripDistanceBig = 5f;
    private const float StripDistance = 3.8f;

    /// <summary>Over a merged level the strip's middle stands this far beyond the boards' edge.</summary>
    private const float MergedStripGap = 0.9f;

    /// <summary>Boards 89 and 90 carry their strip one unit further.</summary>
    private const float StripFurther = 1f;
    private const int FirstFarStripBoard = 89;
    private const int LastFarStripBoard = 90;

    /// <summary>Makes the extra-hole strip under the board group once, places it along the board's up axis, empties it and shows it except on the first level.</summary>
    public void CheckClearHintBoard()
    {
        if (KeshGamePlay?.groupBoard is not { } boards || levelCurrent is not { } level)
        {
            return;
        }

        if (!HasHintHoleStrip)
        {
            if (Config?.hintAddHoleBoard is not { } template)
            {
                return;
            }

            m_HintAddHoleBoard = template.Build(boards).GetComponent<HintAddHoleBoard>();
            if (m_HintAddHoleBoard is null)
            {
                return;
            }
        }

        var strip = m_HintAddHoleBoard!;
        var distance = m_IsBigBoard ? StripDistanceBig : StripDistance;
        if (AfterUnderscore(level.Name) is >= FirstFarStripBoard and <= LastFarStripBoard)
        {
            distance += StripFurther;
        }

        strip.Transform.Position = level.Transform.Position + (level.Transform.Up * distance);
        strip.Transform.Rotation = level.Transform.Rotation;
        if (m_MergeFieldOfView is not null && ShownBounds(boards, strip.Transform) is { } merged)
        {
            // From the first board, the strip would stand over the second board: it goes over both instead.
            var side = level.Transform.Up.Y >= 0f ? merged.Max.Y + MergedStripGap : merged.Min.Y - MergedStripGap;
            strip.Transform.Position = new Vector3(merged.Center.X, side, level.Transform.Position.Z);
        }

        strip.ClearBoard();
        strip.SceneObject.SetActive(KeshPlayerData.level != 1);
    }

    /// <summary>The number after the first "_" of a name; -1 when there is none.</summary>
    private static int AfterUnderscore(string name)
    {
        var cut = name.IndexOf('_', StringComparison.Ordinal);
        return cut >= 0 && int.TryParse(name.AsSpan(cut + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : -1;
    }

    /// <summary>Scales the board group to the screen's shape when the plate is wider than 5 units.</summary>
    public void ResizeLevel()
    {
        if (KeshGamePlay?.groupBoard is not { } boards || PlateOf(BoardOf(levelCurrent)) is not { } plate || plate.LocalScale.X <= ResizePlateWidth)
        {
            return;
        }

        boards.LocalScale = new Vector3(ScreenAspect / ReferenceAspect);
    }
}
