namespace Tovik;

/// <summary>The pipe line of a tile, drawn in its blank-level style on blank boss levels.</summary>
public sealed class WaterLineComponent : BaseMaskItem
{
    /// <summary>The line style of blank boss levels; every other level draws style 0.</summary>
    public const float BlankStyle = 1f;

    public override void OnInit()
    {
        base.OnInit();
        Block.SetFloat(GameShaderValue.SHADER_VERSION, TileHost.Current.isBlankBossLevel ? BlankStyle : 0f);
        ApplyData();
    }
}
