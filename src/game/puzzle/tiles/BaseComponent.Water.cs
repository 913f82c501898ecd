using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The tile's side of the water flood: the neighbour query, receiving water, colours and the fill.</summary>
public partial class BaseComponent
{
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
