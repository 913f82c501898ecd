using System.Numerics;

namespace Vexa.Scenes.Board;

/// <summary>The banks of each channel outline: lines that the rim is swept along and the water and floor are spread from.</summary>
/// <remarks>Outlines are laid out opening towards the top first, then turned to the first step's openings.</remarks>
internal static class ChannelBanks
{
    /// <summary>Half the width of the water, in tiles.</summary>
    public const float HalfWidth = 0.155f;

    private const float TileEdge = 0.5f;

    /// <summary>Points along a straight bank.</summary>
    private const int StraightPoints = 4;

    /// <summary>Radius of the centre line through a curve, and the points around its bend.</summary>
    private const float CurveRadius = 0.34f;
    private const int CurveSteps = 6;

    /// <summary>Radius of the rounded inner corners where branches meet, and their points.</summary>
    private const float JointRadius = 0.13f;
    private const int JointSteps = 4;

    /// <summary>How far into a joint the floor's middle line bends towards the centre.</summary>
    private const float JointMiddleBend = 0.6f;

    /// <summary>Radius of a tree's pocket and of a fountain's basin, and the points around each.</summary>
    private const float PocketRadius = 0.235f;
    private const int PocketSteps = 14;
    private const float BasinRadius = 0.36f;
    private const int BasinSteps = 22;

    /// <summary>Where a pocket's mouth meets the stub, the floor's middle line stops short of the rim by this share.</summary>
    private const float MouthMiddle = 0.8f;

    public static BankPoint[][] Of(PipeShape shape)
    {
        var (banks, turns) = shape switch
        {
            PipeShape.Straight => ([Line(1f), Line(-1f)], 1),
            PipeShape.Curve => ([Bend(1f), Bend(-1f)], 2),
            PipeShape.Tee => ([Line(-1f), Joint(new Vector2(1f, 1f)), Joint(new Vector2(1f, -1f))], 1),
            PipeShape.Cross => ([Joint(new Vector2(1f, 1f)), Joint(new Vector2(1f, -1f)), Joint(new Vector2(-1f, 1f)), Joint(new Vector2(-1f, -1f))], 0),
            PipeShape.End => ([Round(PocketRadius, PocketSteps)], 3),
            PipeShape.Basin => (new BankPoint[][] { Round(BasinRadius, BasinSteps) }, 3),
            _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, null),
        };
        return banks.Select(bank => bank.Select(p => Turn(p, turns)).ToArray()).ToArray();
    }

    private static BankPoint Turn(BankPoint p, int quarterTurns)
    {
        for (var i = 0; i < quarterTurns; i++)
        {
            p = p.TurnedClockwise();
        }

        return p;
    }

    private static Vector2 Towards(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    /// <summary>A straight bank from the bottom edge to the top one, on the right (side 1) or the left (side -1).</summary>
    private static BankPoint[] Line(float side) =>
        Enumerable.Range(0, StraightPoints).Select(i =>
        {
            var y = i / (StraightPoints - 1f) - TileEdge;
            return new BankPoint(new Vector2(side * HalfWidth, y), new Vector2(side, 0f), new Vector2(0f, y));
        }).ToArray();

    /// <summary>One bank of the curve from the top edge round to the right edge: the outer (side 1) or the inner (side -1).</summary>
    private static BankPoint[] Bend(float side)
    {
        var bank = new List<BankPoint> { new(new Vector2(-side * HalfWidth, TileEdge), new Vector2(-side, 0f), new Vector2(0f, TileEdge)) };
        var centre = new Vector2(CurveRadius, CurveRadius);
        for (var i = 0; i <= CurveSteps; i++)
        {
            var d = Towards(MathF.PI + i * MathF.PI / 2f / CurveSteps);
            var middle = centre + d * CurveRadius;
            bank.Add(new BankPoint(middle + d * side * HalfWidth, d * side, middle));
        }

        bank.Add(new BankPoint(new Vector2(TileEdge, -side * HalfWidth), new Vector2(0f, -side), new Vector2(TileEdge, 0f)));
        return bank.ToArray();
    }

    /// <summary>The bank round the inner corner between the top branch and the right one, mirrored into the quadrant of the given signs.</summary>
    private static BankPoint[] Joint(Vector2 mirror)
    {
        var bank = new List<BankPoint> { new(new Vector2(HalfWidth, TileEdge) * mirror, new Vector2(1f, 0f) * mirror, new Vector2(0f, TileEdge) * mirror) };
        var centre = new Vector2(HalfWidth + JointRadius);
        for (var i = 0; i <= JointSteps; i++)
        {
            var d = Towards(MathF.PI + i * MathF.PI / 2f / JointSteps);
            var p = centre + d * JointRadius;
            var half = JointSteps / 2;
            var middle = i == half ? Vector2.Zero
                : i < half ? new Vector2(0f, p.Y * (i == 0 ? 1f : JointMiddleBend))
                : new Vector2(p.X * (i == JointSteps ? 1f : JointMiddleBend), 0f);
            bank.Add(new BankPoint(p * mirror, -d * mirror, middle * mirror));
        }

        bank.Add(new BankPoint(new Vector2(TileEdge, HalfWidth) * mirror, new Vector2(0f, 1f) * mirror, new Vector2(TileEdge, 0f) * mirror));
        return bank.ToArray();
    }

    /// <summary>A round pool with a stub up to the top edge: its bank runs from the stub's right side round to its left.</summary>
    private static BankPoint[] Round(float radius, int steps)
    {
        var mouth = MathF.Acos(HalfWidth / radius);
        var bank = new List<BankPoint> { new(new Vector2(HalfWidth, TileEdge), new Vector2(1f, 0f), new Vector2(0f, TileEdge)) };
        for (var i = 0; i <= steps; i++)
        {
            var d = Towards(mouth - i * (MathF.PI + 2f * mouth) / steps);
            var atMouth = i == 0 || i == steps;
            var outward = d;
            if (atMouth)
            {
                // Halfway between the pool's normal and the stub's, so that the rim turns the corner smoothly.
                var stub = new Vector2(MathF.Sign(d.X), 0f);
                outward = (d + stub) / (1f + Vector2.Dot(d, stub));
            }

            bank.Add(new BankPoint(d * radius, outward, atMouth ? new Vector2(0f, d.Y * radius * MouthMiddle) : Vector2.Zero));
        }

        bank.Add(new BankPoint(new Vector2(-HalfWidth, TileEdge), new Vector2(-1f, 0f), new Vector2(0f, TileEdge)));
        return bank.ToArray();
    }
}
