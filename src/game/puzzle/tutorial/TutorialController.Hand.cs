using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The hand tutorial: steps that advance by turns of the pointed tile, and the hand that swings towards it.</summary>
public sealed partial class TutorialController
{
    /// <summary>Starts the hand tutorial from its first step, with the interface's buttons held off.</summary>
    public void StartTutotial()
    {
        m_Interface?.SetActiveButtons(false);
        rotTutConfig = null;
        Game.tutCount = 0;
        Game.gridRotCount = 0;
        SetupTut();
    }

    /// <summary>Counts a turn of the pointed tile; once the step has its turns, points at the next step's tile or ends.</summary>
    public void SetupTut()
    {
        var game = Game;
        var steps = tutorialConfig?.listRotConfigs;
        if (steps is null || steps.Count == 0)
        {
            DoneTutorial();
            return;
        }

        if (rotTutConfig is not null)
        {
            game.gridRotCount++;
            if (game.gridRotCount < rotTutConfig.rotCount)
            {
                return;
            }

            game.tutCount++;
            if (game.tutCount >= steps.Count)
            {
                DoneTutorial();
                return;
            }

            game.gridRotCount = 0;
        }

        rotTutConfig = steps[game.tutCount];
        ShowTut(rotTutConfig.row, rotTutConfig.col);
    }

    /// <summary>Points the hand at the interior tile [row, col]: only that tile turns until the step is done.</summary>
    public void ShowTut(int row, int col)
    {
        m_TweenTut.Kill();
        if (Game.GetGrid(row + 1, col + 1) is not { } tile || GamePlay.transTutHand is not { } hand)
        {
            // Without a tile to point at, the board would stay locked to a tile nobody can find.
            Log.Warning($"No tile at {row}, {col} for the tutorial");
            DoneTutorial();
            return;
        }

        Game.gridTutId = tile.ID;
        var at = tile.CurrentWorldPos;
        hand.Position = HandPoint(at, HandFar);
        hand.SceneObject.SetActive(true);
        m_TweenTut = hand.MoveTo(HandPoint(at, HandNear), HandSwingTime).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Ends the hand tutorial: the hand goes, every tile turns again and the buttons answer.</summary>
    /// <remarks>Also without the tutorial switch: a tutorial that started must not leave its hand up or the other tiles locked.</remarks>
    public void DoneTutorial()
    {
        m_TweenTut.Kill(complete: true);
        GamePlay.transTutHand?.SceneObject.SetActive(false);
        rotTutConfig = null;
        if (Game.isTutorial)
        {
            Game.isTutorial = false;
            m_Interface?.SetActiveButtons(true);
        }
    }

    /// <summary>The level's designer tutorial starts the hand; without one a hand left from an earlier level goes.</summary>
    private void CheckHandTut()
    {
        // The hand is the designers' to switch on; the baseline plays without it.
        if (Game.isHaveTutorital && IsHaveLevelTut() is { listRotConfigs.Count: > 0 } tutorial)
        {
            tutorialConfig = tutorial;
            Game.isTutorial = true;
            StartTutotial();
            return;
        }

        if (GamePlay.transTutHand is { } hand && hand.SceneObject.ActiveSelf)
        {
            m_TweenTut.Kill();
            hand.SceneObject.SetActive(false);
        }
    }

    private static Vector3 HandPoint(Vector3 tile, float distance) =>
        new(tile.X + distance * s_HandSide.X, HandHeight, tile.Z + distance * s_HandSide.Z);
}
