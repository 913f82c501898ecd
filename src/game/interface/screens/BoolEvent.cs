/*
 * Forwards every call to one private InterfaceEvent<bool>, which alone holds the listeners.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>A designer-bound event that carries one bool.</summary>
public sealed class BoolEvent
{
    private readonly InterfaceEvent<bool> m_Listeners = new();

    public int ListenerCount => m_Listeners.ListenerCount;

    public void AddListener(Action<bool> listener) => m_Listeners.AddListener(listener);

    public void RemoveAllListeners() => m_Listeners.RemoveAllListeners();

    /// <summary>
    /// ScreenCore passes true from Show and Hide, false from SetActive and focus-only changes.
    /// </summary>
    public void Invoke(bool value) => m_Listeners.Invoke(value);
}
