namespace Vexa.Tools.Content;

/// <summary>The four sides of a cell as bits, and the step-0 openings of each piece shape, turned as the game turns them.</summary>
public static class Openings
{
    public const int Top = 1;
    public const int Right = 2;
    public const int Bottom = 4;
    public const int Left = 8;
    public const int None = 0;
    public const int Steps = 4;

    /// <summary>The sides in the order the flood tests them: top, bottom, left, right.</summary>
    public static readonly int[] FloodOrder = [Top, Bottom, Left, Right];

    private const int AllSides = 15;
    private const int SideCount = 4;

    /// <summary>Openings of a shape digit (1 straight, 2 curve, 3 three-way, 5 end) at step 0.</summary>
    public static int OfShape(int shape) => shape switch
    {
        1 => Left | Right,
        2 => Left | Bottom,
        3 => Left | Right | Bottom,
        5 => Left,
        _ => None,
    };

    /// <summary>Openings of a cell code at a step; empty and unknown codes have none.</summary>
    public static int OfCode(int code, int step) => Turn(OfShape(code is 99 ? 0 : code / 10), step);

    /// <summary>Each clockwise quarter turn moves an opening top, right, bottom, left, top.</summary>
    public static int Turn(int sides, int steps)
    {
        for (var k = 0; k < ((steps % Steps) + Steps) % Steps; k++)
        {
            sides = ((sides << 1) | (sides >> (SideCount - 1))) & AllSides;
        }

        return sides;
    }

    public static int Opposite(int side) => Turn(side, 2);

    public static int Count(int sides) => System.Numerics.BitOperations.PopCount((uint)sides);

    /// <summary>The shape digit and lowest step whose openings are exactly these sides.</summary>
    public static (int Shape, int Step) ShapeFor(int sides)
    {
        foreach (var shape in new[] { 5, 1, 2, 3 })
        {
            for (var step = 0; step < Steps; step++)
            {
                if (Turn(OfShape(shape), step) == sides)
                {
                    return (shape, step);
                }
            }
        }

        throw new ArgumentException($"no piece opens to sides {sides}", nameof(sides));
    }
}
