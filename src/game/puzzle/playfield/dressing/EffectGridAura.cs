using Vexa.Engine;

namespace Tovik;

/// <summary>The hint aura around a tile: three particle systems tinted with the water colour.</summary>
public sealed class EffectGridAura : Behaviour, IGridAura
{
    internal ParticleEmitter?[] m_PsEffect = [];

    public void StartEffect(Color color)
    {
        foreach (var effect in m_PsEffect)
        {
            if (effect is not null)
            {
                effect.Looping = true;
                effect.StartColor = color;
                effect.Play();
            }
        }
    }

    /// <summary>The particles already out live their time; no new ones come.</summary>
    public void DisableEffect()
    {
        foreach (var effect in m_PsEffect)
        {
            if (effect is not null)
            {
                effect.Looping = false;
            }
        }
    }

    public void OnDestroyMe()
    {
        foreach (var effect in m_PsEffect)
        {
            effect?.Stop();
        }
    }
}
