using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The tile's drop-in, swap-mode picks and moves, pipe path, hint aura and padlock.</summary>
public partial class BaseComponent
{
    private const float DropStagger = 0.1f;
    private const float PickHeight = 0.5f;
    private const float PickTime = 0.2f;
    private const float PathHideTime = 0.5f;
    private const float PadlockHeight = -0.114f;

    /// <summary>Drops the tile in from above the board, or puts it up or down at once.</summary>
    public void OnTweenSpawn(bool isTween)
    {
        m_Tween.Kill(complete: true);
        if (!isTween)
        {
            SetLocalHeight(HiddenHeight);
            return;
        }

        if (IsInBigSquare)
        {
            SetLocalHeight(0f);
            return;
        }

        var duration = Config?.startEffectMoveTime ?? 0f;
        var delay = GridType == GridType.WALL ? 0f : duration + (TileHost.Current.GetIndexSpawn(Row, Col) * DropStagger);
        m_IsMoving = true;
        m_Tween = Transform.LocalMoveYTo(0f, duration).SetDelay(delay).OnComplete(() =>
        {
            m_IsMoving = false;
            SetStatic(true);
        });
    }

    /// <summary>The tile's objects are marked as standing still once it has landed, and no longer when it goes back.</summary>
    public void SetStatic(bool isStatic) => StaticHint.Set(SceneObject, ref m_MeshObj, isStatic);

    /// <summary>Lifts the tile as the first pick of a swap.</summary>
    public void OnSelected()
    {
        m_IsRotating = true;
        m_Tween.Kill(complete: true);
        m_Tween = Transform.LocalMoveYTo(PickHeight, PickTime).OnComplete(() =>
        {
            m_IsRotating = false;
            IsSwapSelect = true;
        });
    }

    /// <summary>Puts a lifted tile back down.</summary>
    public void OnReturnPos()
    {
        if (Game.isShowPopup || !Game.isPlaying || m_IsMoving)
        {
            return;
        }

        m_IsMoving = true;
        m_Tween.Kill(complete: true);
        m_Tween = Transform.LocalMoveYTo(0f, PickTime).OnComplete(() =>
        {
            m_IsMoving = false;
            IsSwapSelect = false;
        });
    }

    /// <summary>Moves the tile to another cell, sliding there or placed above it at once.</summary>
    public void MoveToPos(int newRow, int newCol, Vector3 newPos, bool isHaveTween)
    {
        Row = newRow;
        Col = newCol;
        if (!isHaveTween)
        {
            m_IsMoving = false;
            Transform.Position = new Vector3(newPos.X, HiddenHeight, newPos.Z);
            IsSwapSelect = false;
            return;
        }

        m_Tween.Kill(complete: true);
        m_IsMoving = true;
        m_Tween = Transform.LocalMoveTo(newPos, PickTime).OnComplete(() =>
        {
            m_IsMoving = false;
            IsSwapSelect = false;
        });

        // The water of a moved tile no longer matches its new neighbours; a source stays full.
        if (GridType != GridType.GRID_SOURCE)
        {
            m_Amount = 0f;
        }
    }

    /// <summary>Shows the pipe path, or shrinks it away and shows what lies under it.</summary>
    public void SetActivePath(bool activePath)
    {
        if (m_PathObj is null)
        {
            return;
        }

        if (activePath)
        {
            m_PathObj.Transform.LocalScale = Vector3.One;
            m_PathObj.SetActive(true);
            return;
        }

        var path = m_PathObj;
        m_TweenPath.Kill(complete: true);
        m_TweenPath = path.Transform.ScaleTo(0f, PathHideTime).OnComplete(() => path.SetActive(false));
        m_Terrain?.SetActiveLock(isAb20231208Lock, !isAb20231208Lock, false);
    }

    public void SetPicture(Sprite texture) => m_Terrain?.SetPicture(texture);

    public void OnEnableHintEffect(bool isEnable)
    {
        if (m_HintEffect is null)
        {
            return;
        }

        if (!isEnable)
        {
            m_HintEffect.DisableEffect();
            return;
        }

        if (!TileHost.Current.isSwapModeBossLevel && !m_IsHaveWater)
        {
            return;
        }

        m_HintEffect.StartEffect(CurrentWaterColor);
    }

    /// <summary>Padlocks the tile; gives the point where the padlock stands.</summary>
    public void SetLockTileAb20231208(out Vector3 tilePos)
    {
        isAb20231208Lock = true;
        m_IsLock = true;
        SetActivePath(false);
        var world = CurrentWorldPos;
        tilePos = new Vector3(world.X, PadlockHeight, world.Z);
    }

    public virtual void SetUnLockAb20231208()
    {
        SetActivePath(true);
        SetUnlock();
        isAb20231208Lock = false;
        m_PathObj?.SetActive(true);
    }
}
