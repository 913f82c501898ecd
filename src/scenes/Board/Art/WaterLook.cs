using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>Keeps the shared water material in step with the level's water preset, so that every tile's water draws in one batch.</summary>
/// <remarks>
/// Each tile's water also writes the preset into its own values; the renderer lets a tile batch when those are
/// the material's own, so the material must hold the same preset the tiles were given.
/// </remarks>
public sealed class WaterLook : Behaviour
{
    private WaterEffectData? m_Look;

    /// <summary>The tiles' textures by name: the picture of the level's preset holds both the pattern and the noise it names.</summary>
    public static Sprite? FindTexture(string name) =>
        WaterTextures.Knows(name) && TileHost.Current.waterEffectData is { } look ? WaterTextures.Of(look) : null;

    private int m_Version = -1;

    protected override void LateUpdate()
    {
        var look = TileHost.Current.waterEffectData;
        var version = _BaseBehaviour.Game.waterEffectVersion;
        if (look is null || (look == m_Look && version == m_Version))
        {
            return;
        }

        m_Look = look;
        m_Version = version;
        Apply(BoardMaterials.Water, look, version);
    }

    /// <summary>Lays a preset and its style on a water material, as the tiles lay them on their own values.</summary>
    /// <remarks>The pattern and the noise travel in one picture, so both of the preset's textures name it.</remarks>
    public static void Apply(Material water, WaterEffectData look, int version)
    {
        var picture = WaterTextures.Of(look);
        water.Texture = picture;
        water.SetTexture(GameShaderValue.SHADER_WATER_TEX, picture);
        water.SetTexture(GameShaderValue.SHADER_DIST_TEX, picture);
        water.SetVector(GameShaderValue.SHADER_TILING, new Vector4(look.waterTile, 0f, 0f));
        water.SetVector(GameShaderValue.SHADER_DIST_TILING, new Vector4(look.distortionTile, 0f, 0f));
        water.SetVector(GameShaderValue.SHADER_MOVE_DIRECTIONG, look.moveDir);
        water.SetFloat(GameShaderValue.SHADER_VERSION, version);
    }
}
