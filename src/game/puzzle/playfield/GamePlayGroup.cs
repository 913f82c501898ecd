using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The pipe puzzle's scene group: the board's scene parts, the per-level switches the tiles read, every cell's position and the swap-level moves.</summary>
public sealed partial class GamePlayGroup : _BaseBehaviour, IGroup, ILevelStage
{
    /// <summary>The board with everything that stands on it; the decoration switches it off while it shows.</summary>
    internal SceneObject? playfieldRoot;
    internal Camera? mainCamera;
    internal Camera? cameraUI;

    /// <summary>The in-scene billboard advert object and the transform that carries it.</summary>
    internal SceneObject? advertyBillboard;
    internal Transform? billboardTrans;

    internal Transform? transTutHand;
    internal Transform? effectParent;
    internal Transform?[] wallParents = [];
    internal List<CornerComponent> listWallCorners = new();
    internal Transform? transGridParent;
    internal Transform? transMainCam;
    internal SpriteRenderer? sprBackground;
    internal Image? sprBGTop;
    internal Image? sprBGBot;
    internal Transform? groupBigSquare;
    internal AudioSource?[] audioSources = [];

    /// <summary>The templates of the board's dressing by the names of the configuration's template fields; set in the scene.</summary>
    internal IReadOnlyDictionary<string, Template> m_Templates = new Dictionary<string, Template>();

    /// <summary>Turns a designer sprite name into a sprite; the scene sets it.</summary>
    internal Func<string, Sprite?> findSprite = static _ => null;

    // The tiles read the level switches through the host, so the group keeps them there: one copy, no drift.
    private readonly TileHost m_Host = new();
    private readonly List<IslandComponent> m_ListIsland = new();

    /// <summary>Local position of each cell at height 0, [row, column], wall ring included.</summary>
    public Vector3[,] gridPos = new Vector3[0, 0];

    /// <summary>The first pick of a swap, or none.</summary>
    public BaseComponent? gridSelecting;

    public float timeCountdownReward;
    public float timeCountdownBird;
    public bool isShowingSpashScreen;

    public readonly List<BaseComponent> listTilesSwap = new();
    internal readonly List<int> m_ListValueUsed = new();

    public List<BaseComponent> listGridConnectCache => m_Host.listGridConnectCache;

    public BaseComponent? gridCache
    {
        get => m_Host.gridCache;
        set => m_Host.gridCache = value;
    }

    public WaterEffectData? waterEffectData
    {
        get => m_Host.waterEffectData;
        set => m_Host.waterEffectData = value;
    }

    public bool isBlankBossLevel
    {
        get => m_Host.isBlankBossLevel;
        set => m_Host.isBlankBossLevel = value;
    }

    public bool isMixColorBossLevel { get; set; }

    public bool isSwapModeBossLevel
    {
        get => m_Host.isSwapModeBossLevel;
        set => m_Host.isSwapModeBossLevel = value;
    }

    public bool isPictureMode
    {
        get => m_Host.isPictureMode;
        set => m_Host.isPictureMode = value;
    }

    /// <summary>A progress reward waits to be claimed.</summary>
    public bool isCanGetReward
    {
        get => m_Host.isCanGetReward;
        set => m_Host.isCanGetReward = value;
    }

    /// <summary>What the tiles borrow from the group; the scene wires its calls out.</summary>
    public TileHost Host => m_Host;

    /// <summary>The islands of the current level.</summary>
    public IReadOnlyList<IslandComponent> Islands => m_ListIsland;

    public void LocateGroup()
    {
        Pool.Set(this);
        m_Host.getIndexSpawn = GetIndexSpawn;
        m_Host.spawnEffectProgressReward = SpawnEffectProgressReward;
        Pool.Set(m_Host);
    }

    /// <summary>Drop-in order of a cell: the first inner line gets 0, counted from the side the intro starts at.</summary>
    public int GetIndexSpawn(int row, int col)
    {
        var game = Game;
        if (game.introType == 0)
        {
            return game.isCamRotated ? row - 1 : col - 1;
        }

        return game.isCamRotated ? game.rowSize - row - 2 : game.colSize - col - 2;
    }

    /// <summary>Shows background skin <paramref name="index"/> of the shop.</summary>
    public void SetBackground(int index)
    {
        var entry = Config!.shopConfig.listBGConfig[index];
        if (sprBackground is not null)
        {
            sprBackground.Sprite = findSprite(entry.sprMain);
        }

        ShowStrip(sprBGTop, entry.sprTop);
        ShowStrip(sprBGBot, entry.sprBot);
    }

    /// <summary>Every source re-applies its fountain skin.</summary>
    public void SetSourceType()
    {
        foreach (var source in Game.listSource)
        {
            source.SetSourceType();
        }
    }

    /// <summary>At the end of a picture level every tile hides its pipe, uncovering the picture.</summary>
    public void SetHideAllPath()
    {
        if (!isPictureMode)
        {
            return;
        }

        foreach (var tile in Game.listTile)
        {
            tile.SetActivePath(false);
        }
    }

    public void EnableAudioSources(bool state)
    {
        foreach (var source in audioSources)
        {
            if (source is not null)
            {
                source.Enabled = state;
            }
        }
    }

    private void ShowStrip(Image? image, string sprite)
    {
        if (image is null)
        {
            return;
        }

        var has = !string.IsNullOrEmpty(sprite);
        image.SceneObject.SetActive(has);
        if (has)
        {
            image.Sprite = findSprite(sprite);
        }
    }
}
