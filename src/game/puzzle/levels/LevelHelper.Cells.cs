namespace Tovik;

/// <summary>The cell-code table: the first digit is the pipe shape, the second the role; 99 is an empty cell.</summary>
public static partial class LevelHelper
{
    public const int CodeStraight = 10;
    public const int CodeCurve = 20;
    public const int CodeCross = 30;
    public const int CodeEmpty = 99;

    public const int StyleEnd = 0;
    public const int StyleStraight = 1;
    public const int StyleCurve = 2;
    public const int StyleCross = 3;

    private const int RoleSource = 1;
    private const int RoleTarget = 2;
    private const int ShapeEnd = 5;

    public static bool IsSourceGird(int code) => code is 11 or 21 or 31 or 51;

    public static bool IsTargetGrid(int code) => code is 12 or 22 or 32 or 52;

    /// <summary>The line style of a source: 1 straight, 2 curve, 3 three-way, 0 an end stub.</summary>
    public static int GetSourceStyle(int code) => IsSourceGird(code) ? ShapeStyle(code) : StyleEnd;

    /// <summary>The line style of a target: 1 straight, 2 curve, 3 three-way, 0 an end stub.</summary>
    public static int GetTargetStyle(int code) => IsTargetGrid(code) ? ShapeStyle(code) : StyleEnd;

    public static GridType GetType(int code) => code switch
    {
        CodeStraight => GridType.GRID_STRAIGHT,
        CodeCurve => GridType.GRID_CURVE,
        CodeCross => GridType.GRID_CROSS,
        _ when IsSourceGird(code) => GridType.GRID_SOURCE,
        _ when IsTargetGrid(code) => GridType.GRID_TARGET,
        _ => GridType.NONE,
    };

    /// <summary>The name of the template that builds a cell of this code.</summary>
    public static string GetGridObj(ComponentConfig config, int code) => GetType(code) switch
    {
        GridType.GRID_STRAIGHT => config.straightObj,
        GridType.GRID_CURVE => config.curveObj,
        GridType.GRID_CROSS => config.crossObj,
        GridType.GRID_SOURCE => config.sourceObj,
        GridType.GRID_TARGET => config.targetObj,
        _ => config.noneObj,
    };

    /// <summary>The code of a source (role 1) or target (role 2) of a line style.</summary>
    public static int EndCode(int style, bool isSource) =>
        (style == StyleEnd ? ShapeEnd : style) * 10 + (isSource ? RoleSource : RoleTarget);

    private static int ShapeStyle(int code) => code / 10 == ShapeEnd ? StyleEnd : code / 10;
}
