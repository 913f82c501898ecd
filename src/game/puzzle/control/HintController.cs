using System.Collections;
using Vexa.Engine;

namespace Tovik;

/// <summary>Knows the level's solution and applies hints: the next unsolved tiles turn right, or on a swap level misplaced tiles swap home.</summary>
public sealed partial class HintController : _BaseBehaviour, IController, IEventListener
{
    /// <summary>Seconds from the start of a hint to its end, when the board floods again.</summary>
    public const float AfterHintDelay = 0.3f;

    /// <summary>Seconds from the end of a hint to its highlight.</summary>
    public const float EffectHintDelay = 0.1f;

    private const int SingleTileVersion = 2;
    private const int FixedHintTiles = 3;
    private const double ReducedShare = 0.7;

    /// <summary>The playfield parts that a swap hint calls; set in the scene.</summary>
    internal IPlayStage m_Stage = EmptyPlayStage.Instance;

    private readonly List<BaseComponent> m_ListTempHint = new();
    private readonly List<BaseComponent> m_ListGridSolution = new();

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.GamePlay.GAME_START_HINT)
        {
            Game.isWaitAfterRV = false;
            StartHint();
        }
        else if (gameEvent == EventList.GamePlay.GAME_AFTER_HINT)
        {
            Game.isAllowHint = true;
            StartRoutine(FloodWhenTurned(param.p0 as List<BaseComponent>));
            EventController.RaiseEventDelay(EffectHintDelay, EventList.GamePlay.GAME_EFFECT_HINT, new EventParam(this, param.p0));
            TileHost.Current.checkUpdateHintUI?.Invoke();
        }
    }

    /// <summary>Floods at once, or as soon as the hinted tiles have ended their turns: a slow turn may end after the hint does, and the flood must see it.</summary>
    private IEnumerator FloodWhenTurned(List<BaseComponent>? hinted)
    {
        if (hinted is not null && !hinted.TrueForAll(static t => t.IsAllowRotation))
        {
            yield return new WaitUntil(() => hinted.TrueForAll(static t => t.IsAllowRotation));
        }

        EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_CONNECT, new EventParam(this));
    }

    /// <summary>Some tile is neither solved nor padlocked, so a hint would change the board.</summary>
    public bool CheckCanHint()
    {
        foreach (var tile in Game.listTile)
        {
            if (!tile.IsTrueRot() && !tile.isAb20231208Lock)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Tiles a hint sets right: one, three, or the board's larger interior side (70 % of it when reduced).</summary>
    public static int HintCount(Game game)
    {
        var side = game.MaxSize - 2;
        if (game.hintVersion == SingleTileVersion)
        {
            return 1;
        }

        if (game.isFixedHintGrid)
        {
            return FixedHintTiles;
        }

        return game.isReduceHintGrid ? (int)Math.Round(side * ReducedShare, MidpointRounding.ToEven) : side;
    }
}
