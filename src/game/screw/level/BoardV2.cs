/*
 * Tints the board's sprite in step with the helper events: the display's choice of a helper greys
 * it, and a helper used or unloaded turns it white again. The handlers ignore the payload, so
 * screwdriver and bomb look the same here.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>The board's picture: greyed while a helper is chosen, bright again once it is used or put away.</summary>
public sealed class BoardV2 : _KeshBaseBehaviour
{
    internal SpriteRenderer? m_SpriteRenderer;
    internal Color m_DisableColor = new(0.57f, 0.57f, 0.57f, 1f);
    internal Color m_EnableColor = new(1f, 1f, 1f, 1f);

    protected override void OnEnable()
    {
        // A renderer that is already set is kept; the lookup runs only while the field is null.
        m_SpriteRenderer ??= GetComponent<SpriteRenderer>();
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.ON_CHOOSE_HELPER, OnChooseHelper);
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.ON_USED_HELPER, OnHelperDone);
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.ON_HELPER_UNLOAD, OnHelperDone);
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable handler for handler, so a board that is switched off no longer reacts
        // to helper events.
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.ON_CHOOSE_HELPER, OnChooseHelper);
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.ON_USED_HELPER, OnHelperDone);
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.ON_HELPER_UNLOAD, OnHelperDone);
    }

    private void OnChooseHelper(object? payload) => Paint(m_DisableColor);

    private void OnHelperDone(object? payload) => Paint(m_EnableColor);

    private void Paint(Color color)
    {
        if (m_SpriteRenderer is not null)
        {
            m_SpriteRenderer.Color = color;
        }
    }
}
