using System.Collections;
using System.Globalization;
using System.Numerics;
using Tovik.TrackingEvent;
using Vexa.Engine;

namespace Tovik;

/// <summary>Chooses, shows, stores and opens the padlocks of a locked level.</summary>
/// <remarks>A slot is one padlock of the level: its index is what the store keeps while the slot is still locked.</remarks>
public sealed partial class LockedLevelController : _BaseBehaviour
{
    public const string KeySuffix = "ListLock";

    /// <summary>The board settles this long (game time) before its padlocks are chosen.</summary>
    private const float ChooseDelay = 1f;

    /// <summary>The pipe shows again this long before the water is checked.</summary>
    private const float AfterOpenWait = 0.6f;

    internal LockedLevelConfig config = new();

    /// <summary>Makes one padlock under the playfield; the scene sets it.</summary>
    internal Func<Transform?, LockBehavior>? lockObject;

    internal PromtUnlockTilePopup? unlockPromptPopup;

    /// <summary>Where padlocks are made.</summary>
    internal Transform? lockParent;

    private readonly List<LockBehavior?> m_ListSpawnedLock = new();
    private readonly List<BaseComponent?> m_LockedTile = new();
    private readonly Stack<int> m_WaitingToUnlock = new();
    private readonly Queue<(LockBehavior Lock, BaseComponent Tile)> m_ProcessingLockTilePair = new();
    private Routine? m_UnlockCoroutine;

    /// <summary>The choice of this level's padlocks, run on the spawner's object so that clearing this controller's routines leaves it be.</summary>
    private Routine? m_ChooseRoutine;

    /// <summary>The tile whose slot the screw game opened, until the puzzle returns and opens it.</summary>
    public BaseComponent? unlockedTile;

    /// <summary>Counts a lock opened by an advert or a screw win; the screw mode's record sets it when it joins the scene.</summary>
    public static Action? countLockTileSolved;

    /// <summary>The developer menu has been unlocked in this run; the menu sets it.</summary>
    public static bool isDeveloperMenuUnlocked;

    public static LockedLevelController? Instance { get; private set; }

    /// <summary>The padlocks standing now, slot by slot (none for an open slot).</summary>
    public IReadOnlyList<LockBehavior?> SpawnedLocks => m_ListSpawnedLock;

    /// <summary>The locked tiles, slot by slot (none for an open slot).</summary>
    public IReadOnlyList<BaseComponent?> LockedTiles => m_LockedTile;

    public static bool IsLockedLevel(int level) => LockedLevelConfig.GetLockedLevel(level);

    /// <summary>The preference key of a level's still-locked slots.</summary>
    public static string KeyOf(int level) => level.ToString(CultureInfo.InvariantCulture) + KeySuffix;

    protected override void Awake()
    {
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Starts the choice of the new level's padlocks on <paramref name="host"/>, in place of any choice still waiting.</summary>
    public void StartLockLevel(Behaviour host)
    {
        m_ChooseRoutine?.Stop();
        m_ChooseRoutine = host.StartRoutine(IEProcessLockLevel());
    }

    /// <summary>Chooses the level's padlocks after the board has settled and shows those still stored locked.</summary>
    public IEnumerator IEProcessLockLevel()
    {
        var level = PlayerData.level;
        if (!Game.IsHaveLockedMode || !IsLockedLevel(level))
        {
            yield break;
        }

        ClearLocks();
        int count;
        try
        {
            count = config.GetNumberLockedTiles(level);
        }
        catch (InvalidOperationException e)
        {
            Log.Error(e.Message);
            yield break;
        }

        var candidates = config.FilterCorrectTiles(Game.listTile);
        yield return new WaitForSeconds(ChooseDelay);
        var key = KeyOf(level);
        var stored = Preferences.HasKey(key) ? PlayerPrefsExtensions.GetListInt(key, true) : Enumerable.Range(0, count).ToList();
        for (var i = 0; i < count; i++)
        {
            if (candidates.Count == 0)
            {
                Log.Error($"Level {level} has {i} tiles that can carry a padlock, but asks for {count}");
                break;
            }

            var at = new RandomPro(level).Range(0, candidates.Count);
            var tile = candidates[at];
            candidates.RemoveAt(at);
            if (stored.Contains(i))
            {
                tile.SetLockTileAb20231208(out var point);
                tile.SceneObject.Name = "touch";
                m_LockedTile.Add(tile);
                m_ListSpawnedLock.Add(SpawnLock(tile, point));
            }
            else
            {
                m_LockedTile.Add(null);
                m_ListSpawnedLock.Add(null);
            }
        }

        SaveUnlock();
    }

    private LockBehavior? SpawnLock(BaseComponent tile, Vector3 point)
    {
        if (lockObject is null)
        {
            return null;
        }

        // The padlock stands in the place of the tile's own lock mark, which would show through it.
        tile.m_Terrain?.SetActiveLock(false, false, false);
        var padlock = lockObject(lockParent);
        padlock.Transform.Position = point;
        return padlock;
    }

    /// <summary>Stores the slots whose tile is still locked.</summary>
    private void SaveUnlock()
    {
        var locked = new List<int>();
        for (var i = 0; i < m_LockedTile.Count; i++)
        {
            if (m_LockedTile[i] is not null)
            {
                locked.Add(i);
            }
        }

        PlayerPrefsExtensions.SetListInt(KeyOf(PlayerData.level), locked);
    }

    /// <summary>A padlocked tile was tapped: its slot waits on the stack and the prompt opens.</summary>
    public void PromptPopup(BaseComponent tile)
    {
        if (unlockPromptPopup is not { } prompt || prompt.IsShow || Pool.Get<UIGroup>()?.popupSettings is { SceneObject.ActiveInHierarchy: true })
        {
            return;
        }

        var index = m_LockedTile.IndexOf(tile);
        if (index < 0)
        {
            // A tile whose padlock is opening has left the list already; a tap on it during the opening asks for nothing.
            if (!m_ProcessingLockTilePair.Any(p => p.Tile == tile))
            {
                Log.Error("Tile is not in the locked list");
            }

            return;
        }

        m_WaitingToUnlock.Push(index);
        prompt.Show();
        Services?.PushEvent(new ShowPopupLock());
    }
}
