namespace Tovik;

/// <summary>The names of the per-renderer shader parameters that the game writes.</summary>
public static class GameShaderValue
{
    public const string SHADER_FILL_AMOUNT = "_FillAmount";
    public const string SHADER_POS = "_MaskPos";
    public const string SHADER_COLOR = "_MainColor";
    public const string SHADER_VERSION = "_Version";
}
