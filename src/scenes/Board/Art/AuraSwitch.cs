using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>Keeps a tile's hint aura switched off until a hint lights it, and off again once its last particle has gone, so that a board of idle auras costs nothing.</summary>
/// <remarks>Sits on the aura's own object, so that it looks for the end only while the aura shows.</remarks>
public sealed class AuraSwitch : Behaviour, IGridAura
{
    internal EffectGridAura? m_Aura;

    public void StartEffect(Color color)
    {
        SceneObject.SetActive(true);
        m_Aura?.StartEffect(color);
    }

    public void DisableEffect() => m_Aura?.DisableEffect();

    public void OnDestroyMe()
    {
        m_Aura?.OnDestroyMe();
        SceneObject.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (m_Aura is null)
        {
            return;
        }

        foreach (var effect in m_Aura.m_PsEffect)
        {
            if (effect is { IsAlive: true })
            {
                return;
            }
        }

        SceneObject.SetActive(false);
    }
}
