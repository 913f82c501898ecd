using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A cell that turns: tap, hint, undo and the lock to its true step.</summary>
public partial class BaseGrid : BaseComponent
{
    public const float RotateTime = 0.3f;
    public const float FastRotateTime = 0.15f;

    /// <summary>How high a turning tile lifts, reached at half the turn.</summary>
    public const float LiftHeight = 0.02f;

    public override void OnInit(GridType gridType, int row, int col, int trueRot, int rot, int color, int style)
    {
        base.OnInit(gridType, row, col, trueRot, rot, color, style);

        // A new board first shows the solved picture; BeforeInit turns it to the start step.
        CurrentLine = TileLines.Turn(DefaultLine, TrueRot);
        SetSceneRotation(TrueRot);
    }

    public override void BeforeInit()
    {
        base.BeforeInit();
        if (m_IsLock)
        {
            return;
        }

        SetGridLine(m_CurrentRot);
        SetSceneRotation(m_CurrentRot);
    }

    public override void OnHandleMouseDown()
    {
        base.OnHandleMouseDown();
        if (!InputUtils.PointerDown())
        {
            return;
        }

        if (!TileHost.Current.isSwapModeBossLevel)
        {
            OnRotation(false);
            return;
        }

        var game = Game;
        if (game.isShowPopup || !game.isPlaying || m_IsRotating || m_IsLock)
        {
            return;
        }

        EventController.RaiseEvent(EventList.GamePlay.GAME_GRID_SELECTED, new EventParam(this));
    }

    public override void SetLock()
    {
        base.SetLock();
        SetTrueRot();
    }

    public override void SetTrueRot()
    {
        SetGridLine(TrueRot);
        m_CurrentRot = TrueRot;
        SetSceneRotation(TrueRot);
    }

    public override void OnUndo() => OnRotation(true);

    public override void OnHint()
    {
        if (isAb20231208Lock)
        {
            return;
        }

        m_IsRotating = true;
        m_Tween.Kill(complete: true);
        var goal = GetTrueRotHint();
        var steps = (goal - m_CurrentRot + 4) % 4;
        m_CurrentRot = goal;
        PlayTurn(steps, () =>
        {
            if (Game.isHintFixedBlockStyle)
            {
                SetLock();
            }
        });
    }

    /// <summary>One quarter turn, clockwise for a tap and back for an undo; the mask follows when the turn ends.</summary>
    public void OnRotation(bool isUndo)
    {
        var game = Game;
        if (game.isTutorial && ID != game.gridTutId)
        {
            return;
        }

        if (game.isShowPopup || !game.isPlaying || m_IsRotating || m_IsLock)
        {
            return;
        }

        if (!isUndo && game.isHaveBossLimitMoveLevels)
        {
            EventController.RaiseEvent(EventList.GamePlay.GAME_ADD_MOVE, new EventParam(this));
        }

        RaiseSound(SoundName.GRID_CLICK);
        EventController.RaiseEvent(EventList.GamePlay.GAME_GRID_CLICK, default);

        m_IsRotating = true;
        m_Tween.Kill(complete: true);
        m_CurrentRot = isUndo ? (m_CurrentRot + 3) % 4 : (m_CurrentRot + 1) % 4;
        PlayTurn(isUndo ? -1 : 1, () =>
        {
            EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_CONNECT, default);
            if (Game.isTutorial)
            {
                EventController.RaiseEvent(EventList.GamePlay.GAME_GRID_CLICK_TUTORIAL, default);
            }
        });
        TileHost.Current.checkUpdateHintUI?.Invoke();
    }

    /// <summary>Sets the mask for a step; the one-way inlet follows the same step.</summary>
    protected void SetGridLine(int rot)
    {
        Inline = (StartPoint)((rot - m_InlineOffset + 4) % 4);
        CurrentLine = TileLines.Turn(DefaultLine, rot);
    }

    /// <summary>Turns by quarter steps with a small lift, then lands where it stood with the mask at the new step.</summary>
    private void PlayTurn(int quarters, Action after)
    {
        var duration = Game.isFasterRotate ? FastRotateTime : RotateTime;
        var rest = Transform.LocalPosition;
        m_Tween = Tweens.Current.Sequence()
            .Join(Transform.LocalRotateBy(new Vector3(0f, quarters * 90f, 0f), duration))
            .Join(Transform.LocalMoveYTo(LiftHeight, duration * 0.5f))
            .SetTarget(this)
            .OnComplete(() =>
            {
                Transform.LocalPosition = rest;
                m_IsRotating = false;
                SetGridLine(m_CurrentRot);
                SetSceneRotation(m_CurrentRot);
                IsRotated = true;
                after();
            });
    }
}
