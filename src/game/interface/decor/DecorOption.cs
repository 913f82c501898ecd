using Vexa.Engine;

namespace Tovik;

/// <summary>One look's button in the option panel: its picture and the mark of the chosen look.</summary>
public sealed class DecorOption : Behaviour
{
    internal Image? m_Icon;
    internal SceneObject? m_Choose;
    internal Button? m_Btn;
    public Action? onClick;

    protected override void Start() => m_Btn?.OnClick.AddListener(() => onClick?.Invoke());

    public void SetIcon(Sprite? icon)
    {
        if (m_Icon is not null)
        {
            m_Icon.Sprite = icon;
        }
    }

    public void SetChoose(bool isChoose) => m_Choose?.SetActive(isChoose);
}
