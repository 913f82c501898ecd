/*
 * Checks that AspectRatioScaler fits a panel designed for one parent size into a parent of another
 * size. The constructor sets up a canvas, a parent of 540 by 1920 and an empty panel. Each test
 * adds a scaler designed for 1080 by 1920 and steps the runtime, which is when the scaling is
 * applied. The result lands in the panel's own scale or, in scroll grid mode, in the cell size and
 * spacing of the grid beside it.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Framework.Helpers;

public sealed class AspectRatioScalerTests : EngineFixture
{
    private readonly RectTransform m_Parent;
    private readonly RectTransform m_Panel;

    public AspectRatioScalerTests()
    {
        var canvas = new SceneObject("Canvas", null, rect: true).AddComponent<Canvas>();
        m_Parent = (RectTransform)new SceneObject("Parent", canvas.Transform, rect: true).Transform;
        m_Parent.SizeDelta = new Vector2(540f, 1920f);
        m_Panel = (RectTransform)new SceneObject("Panel", m_Parent, rect: true).Transform;
    }

    [Fact]
    public void A_panel_made_for_the_full_screen_halves_in_a_parent_half_as_wide()
    {
        // Fitting takes the smaller ratio for both axes: 540 / 1080 = 0.5 against 1920 / 1920 = 1
        // gives 0.5, and z stays at 1.
        var scaler = m_Panel.SceneObject.AddComponent(new AspectRatioScaler { m_AspectMode = AspectMode.FitInParent, m_ParentOriginSize = new Vector2(1080f, 1920f) });
        Runtime.Step(1f / 60f);

        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), m_Panel.LocalScale);
        Assert.True(m_Panel.IsScaleDriven);

        // Unchanged parent: no further update, so a scale set by hand stays.
        m_Panel.LocalScale = Vector3.One;
        Runtime.Step(1f / 60f);
        Assert.Equal(Vector3.One, m_Panel.LocalScale);

        // Now the height is the tighter side: 960 / 1920 = 0.5 against a width ratio of 1.
        m_Parent.SizeDelta = new Vector2(1080f, 960f);
        Runtime.Step(1f / 60f);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), m_Panel.LocalScale);
        Assert.Equal(new Vector2(1080f, 960f), scaler.GetParentSize());
    }

    [Fact]
    public void A_scroll_grid_scales_its_cells_instead_of_itself()
    {
        var grid = m_Panel.SceneObject.AddComponent<GridLayoutGroup>();
        m_Panel.SceneObject.AddComponent(new AspectRatioScaler
        {
            m_AspectMode = AspectMode.FitInParent,
            m_ParentOriginSize = new Vector2(1080f, 1920f),
            m_IsScaleScrollGrid = true,
            m_CellSizeOrigin = new Vector2(300f, 400f),
            m_CellSpaceOrigin = new Vector2(20f, 40f),
        });
        Runtime.Step(1f / 60f);

        // The panel keeps its full scale while the factor of 0.5 goes into the grid, turning 300
        // by 400 cells into 150 by 200 and the spacing of 20 by 40 into 10 by 20.
        Assert.Equal(Vector3.One, m_Panel.LocalScale);
        Assert.Equal(new Vector2(150f, 200f), grid.CellSize);
        Assert.Equal(new Vector2(10f, 20f), grid.Spacing);
    }
}
