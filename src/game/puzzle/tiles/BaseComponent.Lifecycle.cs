using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The tile's reset, recycling, per-frame update and ground and line materials.</summary>
public partial class BaseComponent
{
    /// <summary>Below this world height a falling tile starts its landing animation.</summary>
    private const float LandingHeight = 5f;

    /// <summary>Clears the tile for a new level: hidden above the board, unlocked, dry.</summary>
    public void OnResetAll()
    {
        Transform.Position = Transform.Position with { Y = HiddenHeight };
        if (!m_IsInit)
        {
            m_MaskCount = m_MaskItems.Length;
            m_IsInit = true;
        }

        foreach (var item in m_MaskItems)
        {
            item.OnInit();
        }

        m_Tween.Kill(complete: true);
        m_HintEffect?.OnDestroyMe();

        IsAddValue = false;
        IsRotated = false;
        IsOneWayBlock = false;
        IsInBigSquare = false;
        isAb20231208Lock = false;
        m_IsCheckedAnim = false;
        m_IsScale = false;
        m_IsGrowUp = false;
        IsSwapSelect = false;
        m_IsLock = false;
        m_IsMoving = false;
        m_Amount = 0f;
        m_WaterPos = FarAway;

        m_Terrain?.ResetAll();
        ResetWaterData();
        SetActivePath(true);
        m_TweenPath.Kill(complete: true);
    }

    /// <summary>Resets the tile and gives its object back to its pool.</summary>
    public virtual void OnDestroyMe()
    {
        OnResetAll();
        PrefabHelper.Destroy(SceneObject);
        SetStatic(false);
    }

    /// <summary>Play starts: the water data is cleared once more.</summary>
    public virtual void AfterInit() => ResetWaterData();

    public virtual void OnUpdate(float deltaTime)
    {
        if (m_IsMoving && !m_IsCheckedAnim && CurrentWorldPos.Y <= LandingHeight)
        {
            StartAnim();
        }

        if (m_MaskCount == 0)
        {
            return;
        }

        if (m_IsMoving)
        {
            var pos = GetWaterPos(m_StartWater);
            foreach (var item in m_MaskItems)
            {
                item.UpdatePos(pos);
            }
        }

        UpdateFill(deltaTime);
        foreach (var item in m_MaskItems)
        {
            item.OnUpdate(deltaTime);
        }
    }

    /// <summary>Ground material by checkerboard and the selected water-line skin on the line-style objects.</summary>
    public virtual void OnUpdateTerrain()
    {
        var host = TileHost.Current;
        var shop = Config?.shopConfig;
        List<string> grounds = Game.isFlyingIsland
            ? PlayerData.themeSelected != 0 ? shop?.listTerrainIsLand2 ?? [] : shop?.listTerrainIsLand1 ?? []
            : Game.listTerrainType;
        m_Terrain?.SetupTerrain(GridHelper.GetTerrainType(Row, Col, grounds), Game.isFlyingIsland, false, m_Amount, m_WaterPos);

        if (WaterLine is not { } skin)
        {
            return;
        }

        for (var k = 0; k < m_LineStyleObjs.Length && k < skin.listWaterLineMat.Count; k++)
        {
            host.ApplyMaterial(m_LineStyleObjs[k]?.GetComponent<MeshRenderer>(), skin.listWaterLineMat[k]);
        }
    }

    /// <summary>The water-line skin in use: the shop's choice when the shop sells them, else the theme's.</summary>
    protected WaterLineConfig? WaterLine
    {
        get
        {
            var lines = Config?.shopConfig.listWaterLine;
            if (lines is null || lines.Count == 0)
            {
                return null;
            }

            var index = Game.isHaveShopWaterLine ? PlayerData.waterLineSelected : Game.themeConfig?.waterLine ?? 0;
            return lines[Math.Clamp(index, 0, lines.Count - 1)];
        }
    }

    /// <summary>Shows each object of the list only at the chosen index.</summary>
    protected static void ShowOnly(SceneObject?[] objects, int index)
    {
        for (var i = 0; i < objects.Length; i++)
        {
            objects[i]?.SetActive(i == index);
        }
    }

    /// <summary>Of the mask items of the line styles, only the one at the chosen index stays active; any items after them are left alone.</summary>
    protected void ActivateMaskItem(int index)
    {
        for (var i = 0; i < m_MaskItems.Length && i < m_LineStyleObjs.Length; i++)
        {
            m_MaskItems[i].SetActive(i == index);
        }
    }

    private void ResetWaterData()
    {
        m_IsRotating = false;
        m_IsHaveWater = false;
        m_IsOldHaveWater = false;
        m_IsHavingWater = false;
        m_OldWaterIndexColor = 0;
        m_DelayStart = 0;
        m_ListWaterColor.Clear();
        m_StartWater = StartPoint.CENTER;
    }
}
