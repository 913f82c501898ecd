using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>Choosing and placing the level's board on the pin board path, or the level-editor board without templates.</summary>
public sealed partial class KeshGameController
{
    /// <summary>A list this long or longer falls back to its entries from position 10 when the asked one and all after it are gaps.</summary>
    private const int FallbackStart = 10;

    /// <summary>The level-editor board's child that the path hides.</summary>
    private const int EditorHiddenChild = 4;

    /// <summary>Alternating boards merge on levels above 20 that divide by 3; merge boards on every level above 1.</summary>
    private const int AlternatingFromLevel = 20;
    private const int AlternatingEvery = 3;

    /// <summary>The first template present at <paramref name="index"/> or after it; failing that the first present from position 10 (in a list of 11 or more); else none.</summary>
    public static Template? GetBoard(KeshLevelConfig list, int index)
    {
        var boards = list.levelGame;
        for (var i = Math.Max(0, index); i < boards.Count; i++)
        {
            if (boards[i] is { } board)
            {
                return board;
            }
        }

        if (boards.Count > FallbackStart)
        {
            for (var i = FallbackStart; i < boards.Count; i++)
            {
                if (boards[i] is { } board)
                {
                    return board;
                }
            }
        }

        return null;
    }

    /// <summary>The random second board of a merge: drawn once and kept until <see cref="idBoardRandom"/> is set back to -1.</summary>
    public Template? GetBoard(KeshLevelConfig list)
    {
        if (list.levelGame.Count == 0)
        {
            return null;
        }

        if (idBoardRandom < 0 || idBoardRandom >= list.levelGame.Count)
        {
            idBoardRandom = GlobalRandom.Range(0, list.levelGame.Count);
        }

        return list.levelGame[idBoardRandom];
    }

    /// <summary>Builds the level's board under the board group: the template of the level, merged with a second where merges are on.</summary>
    private void BuildBoards(KeshGamePlayGroup group, KeshLevelConfig list, int level)
    {
        m_MergeFieldOfView = null;
        if (!isCreatLevel)
        {
            return;
        }

        var game = KeshGame;
        mergeBoard = (game.isHaveAlternatingBoard && level > AlternatingFromLevel && level % AlternatingEvery == 0)
            || (game.isHaveMergeBoard && level > 1);
        var count = list.levelGame.Count;
        var first = count == 0 ? null : GetBoard(list, (level - 1) % count);
        if (first is null || group.groupBoard is not { } parent)
        {
            if (count > 0)
            {
                Log.Error($"The pin board list has no board for level {level}");
            }

            return;
        }

        levelCurrent = first.Build(parent);
        levelCurrent.Transform.LocalPosition = Vector3.Zero;
        if (mergeBoard && GetBoard(list) is { } second)
        {
            MergeBoards(group, second);
        }
    }

    /// <summary>Gives each empty owned-skin list its first skin and makes the built board the one in play, with its locks and the display laid out; without templates, the level-editor board.</summary>
    private void ShowBoard(KeshGamePlayGroup group, KeshPlayerSecret record)
    {
        FirstSkin(record.listBoardUnlocked ??= new());
        FirstSkin(record.listPinUnlocked ??= new());
        FirstSkin(record.listThemeQuibUnlocked ??= new());
        if (isCreatLevel)
        {
            KeshGame.board = levelCurrent;
            BoardOf(levelCurrent)?.GetObjectLock();
            Pool.Peek<UIGroup_Kesh>()?.UpdateUI();
            return;
        }

        if (group.levelEditor is not { } editor)
        {
            return;
        }

        editor.SceneObject.SetActive(true);
        if (editor.ChildCount > 0)
        {
            var board = editor.GetChild(0);
            levelCurrent = board.SceneObject;
            KeshGame.board = board.SceneObject;
            if (board.ChildCount > EditorHiddenChild)
            {
                board.GetChild(EditorHiddenChild).SceneObject.SetActive(false);
            }
        }
    }

    private static void FirstSkin(List<int> owned)
    {
        if (owned.Count == 0)
        {
            owned.Add(0);
        }
    }
}
