/*
 * Joins N x N tiles into one block that is tapped, hinted and turned as a unit. OnInit takes the
 * members and copies their 3 x 3 masks into one joined mask; taps and hints then go through
 * PlayTurn, which animates first and moves members, board cells and masks to the new step when the
 * animation ends. m_CurrentRot changes as a turn starts, so during the animation it runs ahead of
 * grids and CurrentLine. m_IsRotating covers that gap by turning away further taps and hints.
 */
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A block of N x N tiles that turns as one; solved at step 0.</summary>
public sealed class BigSquareComponent : _BaseBehaviour, IPointerDownHandler
{
    private const float ColliderHeight = 0.12f;
    private const float DropStagger = 0.1f;

    public int[,] CurrentLine = new int[0, 0];
    public BaseComponent[,] grids = new BaseComponent[0, 0];
    private bool m_IsRotating;
    private Tween m_Tween;
    private int m_RowStart;
    private int m_ColStart;
    private int m_CurrentRot;
    private int m_GridSize;
    private int m_LineSize;
    internal TerrainComponent? m_Terrain;
    internal BoxCollider? m_BoxCollider;

    public int CurrentRot => m_CurrentRot;

    public bool IsRotating => m_IsRotating;

    /// <summary>Joins the member tiles into one block whose cell [0, 0] stands at (row, col).</summary>
    public void OnInit(BaseComponent[,] gridsInput, int row, int col)
    {
        // Ends a leftover tween before the fields that its end callback works on are replaced.
        m_Tween.Kill(complete: true);
        m_IsRotating = false;
        m_RowStart = row;
        m_ColStart = col;
        m_CurrentRot = 0;
        grids = gridsInput;
        m_GridSize = gridsInput.GetLength(0);
        var n = m_GridSize;
        if (m_Terrain is not null)
        {
            m_Terrain.Transform.LocalScale = new Vector3(n, 1f, n);
            m_Terrain.SetupTerrain(Game.listTerrainType.Count > 0 ? Game.listTerrainType[0] : "", Game.isFlyingIsland, true, 0f, Transform.Position);
        }

        if (m_BoxCollider is not null)
        {
            m_BoxCollider.Size = new Vector3(n, ColliderHeight, n);
        }

        m_LineSize = 3 * n;
        CurrentLine = new int[m_LineSize, m_LineSize];
        for (var i = 0; i < m_LineSize; i++)
        {
            for (var j = 0; j < m_LineSize; j++)
            {
                // Division by 3 picks the tile and the remainder the cell in it: with n = 2,
                // joined cell [4, 1] comes from cell [1, 1] of grids[1, 0].
                CurrentLine[i, j] = grids[i / 3, j / 3].CurrentLine[i % 3, j % 3];
            }
        }

        var first = grids[0, 0].CurrentWorldPos;
        var lastCol = grids[0, n - 1].CurrentWorldPos;
        var lastRow = grids[n - 1, 0].CurrentWorldPos;
        // Halfway between the outer tiles (columns at X 3 and 4 give 3.5), so that a turn about
        // the block's own origin carries its cells onto each other.
        Transform.Position = new Vector3((first.X + lastCol.X) * 0.5f, BaseComponent.HiddenHeight, (first.Z + lastRow.Z) * 0.5f);
        foreach (var member in grids)
        {
            member.Transform.SetParent(Transform);
            member.PushToBigSquare();
        }
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (InputUtils.IsPointerOverUIObject())
        {
            return;
        }

        var game = Game;
        if (game.isShowPopup || !game.isPlaying || m_IsRotating)
        {
            return;
        }

        m_IsRotating = true;
        m_CurrentRot = (m_CurrentRot + 1) % 4;
        PlayTurn(1, () => EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_CONNECT, default));
    }

    /// <summary>Turns the block back to its solved step; raises nothing.</summary>
    public void OnHint()
    {
        if (m_CurrentRot == 0 || m_IsRotating)
        {
            return;
        }

        m_IsRotating = true;
        m_Tween.Kill(complete: true);
        // The hint goes on clockwise rather than back: from step 1 it takes three quarters, from
        // step 3 only one.
        var k = (4 - m_CurrentRot) % 4;
        m_CurrentRot = 0;
        PlayTurn(k, null);
    }

    /// <summary>Drops the block in, later the further right it stands.</summary>
    public void OnTweenMove()
    {
        m_Tween.Kill(complete: true);
        var duration = Config?.startEffectMoveTime ?? 0f;
        // With a duration of 0.5, a block at X = 3 waits 0.5 + 0.3 = 0.8; without a Config only
        // the stagger is left.
        m_Tween = Transform.LocalMoveYTo(0f, duration).SetDelay(duration + (DropStagger * Transform.Position.X));
    }

    public void OnDestroyMe() => PrefabHelper.Destroy(SceneObject);

    /// <summary>Logs the joined mask, one text row per mask row.</summary>
    public void CheckLine() => Log.Error(TileLines.Describe(CurrentLine));

    /// <summary>
    /// The count sets both the angle and the number of TurnQuarter calls, so it must not be
    /// negative: that would turn the model but not the data.
    /// </summary>
    private void PlayTurn(int quarters, Action? after)
    {
        var duration = Game.isFasterRotate ? BaseGrid.FastRotateTime : BaseGrid.RotateTime;
        var rest = Transform.LocalPosition;
        m_Tween = Tweens.Current.Sequence()
            .Join(Transform.LocalRotateBy(new Vector3(0f, quarters * 90f, 0f), duration))
            .Join(Transform.LocalMoveYTo(BaseGrid.LiftHeight, duration * 0.5f))
            .SetTarget(this)
            .OnComplete(() =>
            {
                // The sequence lifts the block but has no step that lowers it, so the height is
                // restored here.
                Transform.LocalPosition = rest;
                m_IsRotating = false;
                for (var i = 0; i < quarters; i++)
                {
                    TurnQuarter();
                }

                // Masks go back to the tiles before the callback, so that a connection check
                // raised there finds the new step.
                WriteBackMasks();
                after?.Invoke();
            });
    }

    /// <summary>One clockwise quarter of the members and the joined mask, with the board cells updated.</summary>
    private void TurnQuarter()
    {
        var n = m_GridSize;
        var turned = new BaseComponent[n, n];
        for (var i = 0; i < n; i++)
        {
            for (var j = 0; j < n; j++)
            {
                // Column i, read from the bottom up, becomes row i: with n = 2, the tile at [0, 0]
                // lands on [0, 1] and the one at [1, 0] on [0, 0].
                turned[i, j] = grids[n - 1 - j, i];
            }
        }

        grids = turned;
        var board = Game.grids;
        for (var i = 0; i < n; i++)
        {
            for (var j = 0; j < n; j++)
            {
                var (row, col) = (m_RowStart + i, m_ColStart + j);
                var member = grids[i, j];
                if (board is not null)
                {
                    board[row, col] = member;
                }

                member.SceneObject.Name = "Row " + row + " | Col " + col;
                member.SetNewPos(row, col);
            }
        }

        // Has to turn the same way as the member loop above, or WriteBackMasks would hand tiles
        // each other's masks.
        CurrentLine = MathHelper.RotateMatrix(CurrentLine, m_LineSize);
    }

    private void WriteBackMasks()
    {
        for (var i = 0; i < m_GridSize; i++)
        {
            for (var j = 0; j < m_GridSize; j++)
            {
                var line = new int[3, 3];
                for (var a = 0; a < 3; a++)
                {
                    for (var b = 0; b < 3; b++)
                    {
                        line[a, b] = CurrentLine[(i * 3) + a, (j * 3) + b];
                    }
                }

                grids[i, j].CurrentLine = line;
            }
        }
    }
}
