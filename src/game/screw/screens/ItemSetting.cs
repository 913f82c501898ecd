using Vexa.Engine;

namespace Tovik;

/// <summary>One switch of a settings popup: a button with an on face and an off face.</summary>
public sealed class ItemSetting : Behaviour
{
    internal Button button = null!;
    internal SceneObject m_OnObj = null!;
    internal SceneObject m_OffObj = null!;

    /// <summary>Shows the face of the state; the button's press answers on that face.</summary>
    public void SetData(bool isOn)
    {
        m_OnObj.SetActive(isOn);
        m_OffObj.SetActive(!isOn);
        var shown = isOn ? m_OnObj : m_OffObj;
        button.TargetGraphic = shown.GetComponent<Image>();
    }
}
