using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>Keeps the coin counter clear of the display's top buttons: in the top corner when they are away or the shop covers them, a row lower while they stand.</summary>
internal sealed class CoinPanelPlace : Behaviour
{
    /// <summary>How far the counter steps down, in logical pixels, to clear the top buttons.</summary>
    public const float RowDrop = 150f;

    internal UIGroup m_Group = null!;
    internal RectTransform m_Panel = null!;
    internal Vector2 m_Top;

    protected override void LateUpdate()
    {
        var buttonsShown = m_Group.mainUIGroup.m_TopButtonsObj.ActiveInHierarchy && m_Group.popupShop is not { SceneObject.ActiveSelf: true };
        m_Panel.AnchoredPosition = buttonsShown ? m_Top - new Vector2(0f, RowDrop) : m_Top;
    }
}
