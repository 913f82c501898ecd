namespace Vexa.Tools.Content;

/// <summary>One interior cell of a made board: its two-digit code, solved step, start step and colour (0 when it has none).</summary>
public record struct Piece(int Code, int Solved, int Start, int Color)
{
    public const int EmptyCode = 99;

    public static Piece Empty => new(EmptyCode, 0, 0, 0);

    public readonly bool IsEmpty => Code == EmptyCode;

    public readonly bool IsSource => Tovik.LevelHelper.IsSourceGird(Code);

    public readonly bool IsTarget => Tovik.LevelHelper.IsTargetGrid(Code);
}
