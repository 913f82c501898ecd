using System.Numerics;
using Tovik;
using Vexa.Engine;
using PathGame = Tovik.KeshGameController.PathGame;

namespace Vexa.Tools.Gallery;

/// <summary>The games of the pin board path, opened as the editor opens them: pin boards (the first with its hand, merged, upside down), a pin level and rope levels.</summary>
public static partial class GalleryPlan
{
    /// <summary>Long enough for a board's plates to hang still, and for a reversed board's sparks to rise.</summary>
    private const float BoardPathSeconds = 3f;

    private static void Bosses(List<GalleryShot> shots)
    {
        void Shot(string name, PathGame kind, int number, Action<KeshGame>? switches = null, Action<KeshGameController>? controller = null) =>
            shots.Add(new GalleryShot(name, LockedLevelConfig.FirstLockedLevel, [.. OneColour(0)], Solve: false)
            {
                Overlay = new GalleryOverlay(() => OpenBoardPath(kind, number, switches, controller), BoardPathSeconds, CloseBoardPath),
            });

        Shot("pinboard-level-1", PathGame.PinBoard, 1);
        Shot("pinboard-level-6", PathGame.PinBoard, 6);
        foreach (var merge in Enum.GetValues<TypeMergeBoard>())
        {
            Shot($"pinboard-merged-{merge.ToString().ToLowerInvariant()}", PathGame.PinBoard, 3, static s => s.isHaveMergeBoard = true, c => (c.typeMergeBoard, c.idBoardRandom) = (merge, 1));
        }

        Shot("pinboard-reverse-gravity-level-8", PathGame.PinBoard, 8, static s => s.isHaveReverseGravity = true);
        Shot("pin-level-1", PathGame.Pin, 1);
        Shot("pin-level-6", PathGame.Pin, 6);
        Shot("rope-level-1", PathGame.Rope, 1);
        Shot("rope-level-7", PathGame.Rope, 7);
    }

    /// <summary>The screw camera's place before the path moved it, to stand it back for the screw game's own pictures.</summary>
    private static Vector3? s_ScrewCameraPlace;

    /// <summary>The screw game in place of the puzzle, down the board path at the game's level asked for.</summary>
    private static void OpenBoardPath(PathGame kind, int number, Action<KeshGame>? switches, Action<KeshGameController>? more)
    {
        var group = _KeshBaseBehaviour.KeshGamePlay!;
        s_ScrewCameraPlace ??= group.mainCamera?.Transform.Position;
        var controller = _KeshBaseBehaviour.KeshGameController!;
        switches?.Invoke(_KeshBaseBehaviour.KeshGame);
        controller.OpenLevelPath(kind, number);
        more?.Invoke(controller);
        var switcher = GameSwitcher.Instance!;
        switcher.DeactiveVexa();
        switcher.ActivateKesh();
        EventController.RaiseEvent(KeshEventList.GamePlay.GAME_INIT, new EventParam(null, KeshGameController.GameType.NormalLevel));
    }

    /// <summary>Back to the puzzle with the path off: its boards gone, the boss games hidden, the switches and the screw camera as they were.</summary>
    private static void CloseBoardPath()
    {
        var group = _KeshBaseBehaviour.KeshGamePlay!;
        var controller = _KeshBaseBehaviour.KeshGameController!;
        var game = _KeshBaseBehaviour.KeshGame;
        (controller.isLevelPath, controller.isCreatLevel, controller.idBoardRandom, controller.typeMergeBoard) = (false, false, -1, TypeMergeBoard.Vertical);
        (game.isLevelBoss, game.isLevelBossV2, game.isHaveMergeBoard, game.isHaveReverseGravity) = (false, false, false, false);
        controller.DisableTut();
        controller.LevelBossUI(false, false);
        game.isLevelFenk = game.isLevelZund = game.isReverseGravity = false;
        game.board = null;
        group.reverseGravityEffect?.SceneObject.SetActive(false);
        if (group.groupBoard is { } boards)
        {
            for (var i = boards.ChildCount - 1; i >= 0; i--)
            {
                SceneObject.Destroy(boards.GetChild(i).SceneObject);
            }
        }

        if (group.mainCamera is { } camera && s_ScrewCameraPlace is { } place)
        {
            camera.Transform.Position = place;
        }

        CloseScrew();
    }
}
