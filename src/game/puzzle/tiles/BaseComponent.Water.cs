using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The tile's side of the water flood: the neighbour query, receiving water, colours and the fill.</summary>
public partial class BaseComponent
{
    private const float WaterHeight = 0.2f;

    /// <summary>A tile of delay rank d waits until its amount has risen from -d x this to 0.</summary>
    private const float DelayDivisor = 1.5f;

    /// <summary>Delay rank handed to the tiles this one reaches: none when it already held water.</summary>
    public int DelayStart => m_IsHavingWater ? 0 : m_DelayStart + 1;

    /// <summary>The colour shown for the water now in the tile.</summary>
    public Color CurrentWaterColor => TileColors.Water(WaterColorIndex);

    /// <summary>Before a flood: last flood's water is remembered and cleared; the first solved look after a turn counts for progress.</summary>
    public virtual void PrepareCheckConnect()
    {
        if (GridType != GridType.GRID_SOURCE)
        {
            m_IsOldHaveWater = m_IsHaveWater;
            m_IsHaveWater = false;
            m_OldWaterIndexColor = WaterColorIndex;
            m_ListWaterColor.Clear();
        }

        if (!IsAddValue && Game.isHaveProgressReward && IsTrueRot() && IsRotated)
        {
            var host = TileHost.Current;
            if (!host.isCanGetReward)
            {
                PlayerData.AddGiftBoxValue();
                host.spawnEffectProgressReward?.Invoke(CurrentWorldPos);
            }

            IsAddValue = true;
        }
    }

    /// <summary>The neighbours that take water of this colour from this tile, in the shared list.</summary>
    public List<BaseComponent> GetGridsCanConnect(int color, bool isInit)
    {
        var host = TileHost.Current;
        var result = host.listGridConnectCache;
        result.Clear();
        if (GridType == GridType.GRID_TARGET)
        {
            return result;
        }

        var game = Game;
        if (IsHaveLineTop)
        {
            TryConnect(game.GetGrid(Row - 1, Col, color), static g => g.IsHaveLineBot, StartPoint.BOT, isInit, result);
        }

        if (IsHaveLineBot)
        {
            TryConnect(game.GetGrid(Row + 1, Col, color), static g => g.IsHaveLineTop, StartPoint.TOP, isInit, result);
        }

        if (IsHaveLineLeft)
        {
            TryConnect(game.GetGrid(Row, Col - 1, color), static g => g.IsHaveLineRight, StartPoint.RIGHT, isInit, result);
        }

        if (IsHaveLineRight)
        {
            TryConnect(game.GetGrid(Row, Col + 1, color), static g => g.IsHaveLineLeft, StartPoint.LEFT, isInit, result);
        }

        if (GridType == GridType.WALL && GridHelper.GetOppositeWall(Row, Col, color, game) is { } opposite)
        {
            Add(opposite, StartPoint.LEFT, result);
        }

        return result;
    }

    /// <summary>Whether water of this colour may still enter the cell.</summary>
    public virtual bool IsAllowConnect(int color) => !m_ListWaterColor.Contains(color);

    /// <summary>Water of this colour arrives with this delay rank.</summary>
    public void SetConnect(int color, int delayStart)
    {
        if (isAb20231208Lock)
        {
            return;
        }

        m_DelayStart = delayStart;
        m_IsHaveWater = true;
        if (!m_ListWaterColor.Contains(color))
        {
            m_ListWaterColor.Add(color);
        }
    }

    public void SetStartWater(StartPoint point)
    {
        if (Game.isPlaying)
        {
            m_StartWater = point;
        }
    }

    /// <summary>After a flood: the colour is mixed and a change of water starts a fill or a drain.</summary>
    public virtual void AfterCheckConnect()
    {
        if (m_IsHaveWater)
        {
            SetColor();
        }

        m_IsHavingWater = m_IsHaveWater;
        if (m_IsHaveWater == m_IsOldHaveWater)
        {
            return;
        }

        if (m_IsHaveWater)
        {
            SetGrowingWater(true, m_StartWater);
            RaiseSound(SoundName.WATER_CONNECT);
        }
        else
        {
            SetGrowingWater(false, StartPoint.CENTER);
        }
    }

    public void SetColor()
    {
        if (!m_IsHaveWater)
        {
            return;
        }

        WaterColorIndex = GridHelper.GetColorIndex(m_ListWaterColor);
        var color = CurrentWaterColor;
        foreach (var item in m_MaskItems)
        {
            item.ChangeColor(color, !m_IsOldHaveWater);
        }
    }

    /// <summary>Starts the water rising (after the tile's delay) or draining from the given side.</summary>
    public void SetGrowingWater(bool isGrowUp, StartPoint waterPoint)
    {
        if (isAb20231208Lock)
        {
            return;
        }

        m_IsScale = true;
        m_IsGrowUp = isGrowUp;
        if (isGrowUp)
        {
            m_Amount = MAX_AMOUNT * -m_DelayStart / DelayDivisor;
        }

        m_WaterPos = GetWaterPos(waterPoint);
        foreach (var item in m_MaskItems)
        {
            item.UpdatePos(m_WaterPos);
        }
    }

    /// <summary>The middle of the named edge, or the centre, at the water's height.</summary>
    public Vector3 GetWaterPos(StartPoint point)
    {
        var p = point switch
        {
            StartPoint.TOP => TopPos,
            StartPoint.RIGHT => RightPos,
            StartPoint.BOT => BotPos,
            StartPoint.LEFT => LeftPos,
            _ => CenterPos,
        };
        return p with { Y = WaterHeight };
    }

    public virtual void OnWaterGrowUpDone() => m_IsHavingWater = true;

    protected static void RaiseSound(SoundName sound) =>
        EventController.RaiseEvent(EventList.GamePlay.PLAY_SOUND, new EventParam(sound));

    private void UpdateFill(float deltaTime)
    {
        if (!m_IsScale)
        {
            return;
        }

        var sign = m_IsGrowUp ? 1f : -1f;
        deltaAmount = sign * deltaTime;
        ratioTime = m_IsGrowUp ? RATIO_TIME_UP : RATIO_TIME_DOWN;
        m_Amount += 1f / ratioTime * sign * deltaTime;
        if (!m_IsGrowUp && m_Amount <= 0f)
        {
            m_IsScale = false;
        }
        else if (m_IsGrowUp && m_Amount >= MAX_AMOUNT)
        {
            m_IsScale = false;
            OnWaterGrowUpDone();
        }

        foreach (var item in m_MaskItems)
        {
            item.UpdateAmount(m_Amount);
        }
    }

    private void TryConnect(BaseComponent? neighbour, Func<BaseComponent, bool> facing, StartPoint entry, bool isInit, List<BaseComponent> result)
    {
        TileHost.Current.gridCache = neighbour;
        if (neighbour is null || !facing(neighbour))
        {
            return;
        }

        if (isInit)
        {
            neighbour.SetupArrow(entry);
        }
        else if (Game.isHaveOneWayBlock && neighbour.IsOneWayBlock && neighbour.Inline != entry)
        {
            return;
        }

        Add(neighbour, entry, result);
    }

    private void Add(BaseComponent neighbour, StartPoint entry, List<BaseComponent> result)
    {
        if (isAb20231208Lock)
        {
            return;
        }

        result.Add(neighbour);
        neighbour.SetStartWater(entry);
    }
}
