using Vexa.Engine;

namespace Tovik;

/// <summary>The water colours and target materials of colour indices, read from the designer colour asset.</summary>
public static class TileColors
{
    /// <summary>From this colour version on, the classic water takes one of the solid colours.</summary>
    private const int SolidVersion = 2;

    /// <summary>The colour of water of this index: a mix colour above 0, else the level's classic water.</summary>
    public static Color Water(int colorIndex)
    {
        var colors = _BaseBehaviour.Config?.colorConfig;
        var game = _BaseBehaviour.Game;
        if (colors is null)
        {
            return Color.White;
        }

        if (colorIndex > 0)
        {
            return colors.waterColor.Length > 0 ? colors.GetWaterColor(colorIndex) : Color.White;
        }

        var classic = game.classicColor;
        return game.colorVersion < SolidVersion || (classic >= 0 && classic < colors.colorBSP.Length)
            ? colors.GetWaterClassicColor(game.colorVersion, classic)
            : Color.White;
    }

    /// <summary>The tree material of a target of this colour, under the given colour version.</summary>
    public static string TargetMat(int colorVersion, int trueColor)
    {
        var colors = _BaseBehaviour.Config?.colorConfig;
        if (colors is null)
        {
            return "";
        }

        try
        {
            return trueColor <= 0
                ? colors.GetTargetClassicMat(colorVersion, _BaseBehaviour.Game.classicColor)
                : colors.GetTargetMat(colorVersion, trueColor);
        }
        catch (Exception e) when (e is IndexOutOfRangeException or ArgumentException)
        {
            // An asset without the entry leaves the renderer's own material.
            return "";
        }
    }
}
