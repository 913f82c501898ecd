using System.Collections;
using Vexa.Engine;

namespace Tovik;

/// <summary>Opening the padlocks: by an advert, after a screw win, and all at once before a switch or a restart.</summary>
public sealed partial class LockedLevelController
{
    /// <summary>Opens the slot on top of the stack: stored open at once, then the padlock's animation and the pipe back.</summary>
    public void UnlockCurrentPickingTile() => StartRoutine(IEUnlockTile());

    private IEnumerator IEUnlockTile()
    {
        if (m_WaitingToUnlock.Count == 0)
        {
            // Nothing asked for an opening, so nothing is opened: a second return must not open a slot twice.
            yield break;
        }

        var index = m_WaitingToUnlock.Pop();
        if (index >= m_LockedTile.Count)
        {
            yield break;
        }

        var tile = m_LockedTile[index] ?? unlockedTile;
        var padlock = m_ListSpawnedLock[index];
        unlockedTile = null;
        if (tile is null)
        {
            yield break;
        }

        m_LockedTile[index] = null;
        SaveUnlock();
        if (padlock is { IsDestroyed: false })
        {
            m_ProcessingLockTilePair.Enqueue((padlock, tile));
            m_UnlockCoroutine = padlock.StartRoutine(padlock.IEUnlockBehavior());
            yield return new WaitUntil(() => m_UnlockCoroutine.IsDone);
            SceneObject.Destroy(padlock.SceneObject);
        }

        tile.SetUnLockAb20231208();
        yield return new WaitForSeconds(AfterOpenWait);
        EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_CONNECT, new EventParam(this));
        TileHost.Current.checkUpdateHintUI?.Invoke();
    }

    /// <summary>The screw game's end screen opened after a win: the waiting slot is stored open before the player goes back.</summary>
    public void UnlockDataOnFinishMiniGame()
    {
        if (m_WaitingToUnlock.Count == 0 || m_WaitingToUnlock.Peek() is var index && (index >= m_LockedTile.Count || m_LockedTile[index] is null))
        {
            return;
        }

        countLockTileSolved?.Invoke();
        unlockedTile = m_LockedTile[index];
        m_LockedTile[index] = null;
        SaveUnlock();
    }

    /// <summary>Back from the screw game, after a win or a skip the player paid for: the puzzle shows again and the waiting slot opens; with none waiting, nothing opens.</summary>
    public void OnEndKeshGame()
    {
        GameSwitcher.Instance?.ActiveVexa();
        GameSwitcher.Instance?.DeactiveKesh();
        StartRoutine(IEUnlockTile());
    }

    /// <summary>Ends every opening under way at once; run it on another object, for it stops this controller's routines first.</summary>
    public IEnumerator FastUnlockAll(bool isReset)
    {
        StopAllRoutines();
        m_UnlockCoroutine?.Stop();
        while (m_ProcessingLockTilePair.Count > 0)
        {
            var (padlock, tile) = m_ProcessingLockTilePair.Dequeue();
            if (padlock.IsDestroyed)
            {
                continue;
            }

            padlock.KillTweens();
            yield return new WaitForEndOfFrame();
            if (padlock.IsDestroyed)
            {
                if (!isReset)
                {
                    EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_CONNECT, new EventParam(this));
                }

                yield break;
            }

            SceneObject.Destroy(padlock.SceneObject);
            tile.SetUnLockAb20231208();
        }

        if (!isReset)
        {
            EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_CONNECT, new EventParam(this));
        }
    }
}
