using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>Colours a fountain's pools as the water its source gives, easing along with the source's own channel, and keeps the fountain facing the player as its tile turns.</summary>
/// <remarks>A fountain is round but for its shell or pads, which stand at its back; a turning channel under it reads the same.</remarks>
public sealed class FountainLook : Behaviour
{
    /// <summary>A pool is always full: its water reaches this far from anywhere on the board.</summary>
    private const float Brim = 100f;

    internal BaseComponent? m_Source;
    internal MeshRenderer[] m_Pools = [];

    private readonly MaterialPropertyBlock m_Block = new();
    private Color m_Shown = Color.Clear;

    protected override void LateUpdate()
    {
        if (Transform.Rotation != Quaternion.Identity)
        {
            Transform.Rotation = Quaternion.Identity;
        }

        if (m_Source is null)
        {
            return;
        }

        var color = Current(m_Source);
        if (color == m_Shown)
        {
            return;
        }

        m_Shown = color;
        m_Block.SetFloat(GameShaderValue.SHADER_FILL_AMOUNT, Brim);
        m_Block.SetVector(GameShaderValue.SHADER_POS, Vector4.Zero);
        m_Block.SetColor(GameShaderValue.SHADER_COLOR, color);
        foreach (var pool in m_Pools)
        {
            pool.SetPropertyBlock(m_Block);
        }
    }

    /// <summary>The colour of the source's running channel, as it eases; the source's colour when none runs yet.</summary>
    private static Color Current(BaseComponent source)
    {
        foreach (var item in source.m_MaskItems)
        {
            if (item is WaterComponent { IsActive: true } water)
            {
                return water.CurColor;
            }
        }

        return source.CurrentWaterColor;
    }
}
