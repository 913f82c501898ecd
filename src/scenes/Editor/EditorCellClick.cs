using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Editor;

/// <summary>Hands a click on an editor cell to the board's interface, which makes it the chosen cell.</summary>
internal sealed class EditorCellClick : Behaviour, IPointerClickHandler
{
    internal Action<GridEditor> m_Chosen = static _ => { };

    public void OnPointerClick(PointerEvent e)
    {
        if (SceneObject.GetComponent<GridEditor>() is { } cell)
        {
            m_Chosen(cell);
        }
    }
}
