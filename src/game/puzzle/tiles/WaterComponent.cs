using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The water inside a tile's pipe: the level's water look, and a colour that eases into a new one.</summary>
public sealed class WaterComponent : BaseMaskItem
{
    /// <summary>Share of the remaining colour change made per second.</summary>
    public const float BlendRate = 2f;

    private const float SameColor = 0.00001f;

    private Color m_CurColor = Color.White;
    private Color m_NewColor = Color.White;

    public Color CurColor => m_CurColor;

    public override void OnInit()
    {
        base.OnInit();
        var host = TileHost.Current;
        if (host.waterEffectData is { } look)
        {
            SetTexture(GameShaderValue.SHADER_WATER_TEX, host.findTexture(look.waterTex));
            SetTexture(GameShaderValue.SHADER_DIST_TEX, host.findTexture(look.distTex));
            Block.SetVector(GameShaderValue.SHADER_TILING, new Vector4(look.waterTile, 0f, 0f));
            Block.SetVector(GameShaderValue.SHADER_DIST_TILING, new Vector4(look.distortionTile, 0f, 0f));
            Block.SetVector(GameShaderValue.SHADER_MOVE_DIRECTIONG, look.moveDir);
        }

        Block.SetFloat(GameShaderValue.SHADER_VERSION, Game.waterEffectVersion);
        Block.SetColor(GameShaderValue.SHADER_COLOR, m_CurColor);
    }

    private void SetTexture(string name, Sprite? texture)
    {
        if (texture is not null)
        {
            Block.SetTexture(name, texture);
        }
    }

    /// <summary>A dry tile takes the colour at once; a wet one eases towards it.</summary>
    public override void ChangeColor(Color color, bool isUpdateNow)
    {
        m_NewColor = color;
        if (isUpdateNow)
        {
            m_CurColor = color;
            UpdateColor(color);
        }
    }

    public override void OnUpdate(float deltaTime)
    {
        var d = new Vector4(m_NewColor.R - m_CurColor.R, m_NewColor.G - m_CurColor.G, m_NewColor.B - m_CurColor.B, m_NewColor.A - m_CurColor.A);
        if (d.Length() <= SameColor)
        {
            return;
        }

        m_CurColor = Color.Lerp(m_CurColor, m_NewColor, Math.Clamp(BlendRate * deltaTime, 0f, 1f));
        UpdateColor(m_CurColor);
    }
}
