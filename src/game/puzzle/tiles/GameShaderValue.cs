/*
 * Holds the property names through which code feeds the shaders; each string must match the
 * shader's own parameter name exactly, and BaseMaskItem writes the first three into its property
 * block.
 */
namespace Tovik;

/// <summary>The names of the per-renderer shader parameters that the game writes.</summary>
public static class GameShaderValue
{
    public const string SHADER_FILL_AMOUNT = "_FillAmount";
    public const string SHADER_POS = "_MaskPos";
    public const string SHADER_COLOR = "_MainColor";
    public const string SHADER_VERSION = "_Version";
    public const string SHADER_TILING = "_Tiling";
    public const string SHADER_DIST_TILING = "_DistTiling";
    public const string SHADER_MOVE_DIRECTIONG = "_MoveDirection";
    public const string SHADER_WATER_TEX = "_WaterTex";
    public const string SHADER_DIST_TEX = "_DistTex";
}
