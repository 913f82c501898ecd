using System.Globalization;
using System.Text;
using Tovik;

namespace Vexa.Tools.Content;

/// <summary>The twelve rope levels, each grown from a seeded start by pins the board allows and proven by the solver to need just that many, and their play order.</summary>
public static class RopeLevelSet
{
    /// <summary>One level's making: ropes at the start, pins to the target, and pins the crossings must refuse at the start.</summary>
    public readonly record struct Recipe(int Ropes, int Pins, int Refusals);

    public static readonly Recipe[] Recipes =
    [
        new(1, 1, 0), new(1, 2, 0), new(2, 1, 0), new(2, 2, 0),
        new(2, 2, 1), new(2, 3, 1), new(3, 2, 2), new(3, 3, 2),
        new(4, 2, 3), new(3, 4, 3), new(4, 3, 4), new(4, 3, 6),
    ];

    private const string ListName = "rope";
    private const int MaxAttempts = 20_000;

    /// <summary>A rope at the start spans at least this much (squared), so that it reads as a rope and not a knot.</summary>
    private const int MinSquaredLength = 4;

    /// <summary>The level timer: a base and a share per pin.</summary>
    private const int BaseSeconds = 45;
    private const int SecondsPerPin = 15;

    /// <summary>Both files, each a path below content/levels with its text.</summary>
    public static List<(string File, string Text)> Make()
    {
        var levels = Recipes.Select((recipe, i) => MakeLevel(i + 1, recipe)).ToList();
        return
        [
            (Path.Combine(RopeLevelFiles.Folder, RopeLevelFiles.Levels), LevelsText(levels)),
            (Path.Combine(RopeLevelFiles.Folder, RopeLevelFiles.Order), OrderText(levels)),
        ];
    }

    /// <summary>Writes both files and reads them back as the game does.</summary>
    public static void Write(string folder, List<(string File, string Text)> files)
    {
        Directory.CreateDirectory(Path.Combine(folder, RopeLevelFiles.Folder));
        foreach (var (file, text) in files)
        {
            File.WriteAllText(Path.Combine(folder, file), text);
        }

        new KeshGameConfig().LoadRopeLevels(Path.Combine(folder, RopeLevelFiles.Folder));
    }

    public static Level MakeLevel(int number, Recipe recipe)
    {
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var random = ContentRandom.For(ListName, number, attempt);
            if (Grow(random, number, recipe) is { } level
                && RopeSolver.Solve(level, recipe.Pins) is { } solution
                && solution.Count == recipe.Pins
                && RopeSolver.CrossingRefusals(level) >= recipe.Refusals)
            {
                return level;
            }
        }

        throw new InvalidOperationException($"No rope level {number} of {recipe} in {MaxAttempts} attempts");
    }

    private static Level? Grow(ContentRandom random, int number, Recipe recipe)
    {
        var all = Enumerable.Range(0, BoardFenk.Size * BoardFenk.Size).Select(i => new GridPoint(i / BoardFenk.Size, i % BoardFenk.Size)).ToList();
        var ropes = new List<(GridPoint A, GridPoint B)>();
        for (var tries = 0; ropes.Count < recipe.Ropes && tries < 200; tries++)
        {
            var a = random.Pick(all);
            var b = random.Pick(all);
            if ((b - a).SqrMagnitude >= MinSquaredLength && Apart(a, b, ropes))
            {
                ropes.Add((a, b));
            }
        }

        if (ropes.Count < recipe.Ropes)
        {
            return null;
        }

        var start = ropes.ToList();
        for (var pin = 0; pin < recipe.Pins; pin++)
        {
            // A pin on the rope's own line only bends it in place, which leaves the figure as it was.
            var moves = RopeSolver.Moves(ropes, all)
                .Where(m => !RopeSolver.PointsOn(m.Pin.Start, m.Pin.End).Contains(m.Pin.Node))
                .ToList();
            if (moves.Count == 0)
            {
                return null;
            }

            ropes = random.Pick(moves).After;
        }

        var lines = BoardFenk.Merge(ropes.Select(r => new List<GridPoint> { r.A, r.B }).ToList(), out _);
        return new Level
        {
            level = number,
            startRope = start.Select(r => Data(r.A, r.B)).ToList(),
            endRope = lines.Select(l => Data(l[0], l[1])).ToList(),
            coolDown = BaseSeconds + SecondsPerPin * recipe.Pins,
        };
    }

    /// <summary>A new rope keeps clear of the others: no shared node, no crossing, no end resting on another rope.</summary>
    private static bool Apart(GridPoint a, GridPoint b, List<(GridPoint A, GridPoint B)> ropes) => ropes.All(r =>
        !BoardFenk.Is2LineCross(a, b, r.A, r.B)
        && !RopeSolver.PointsOn(r.A, r.B).Contains(a) && !RopeSolver.PointsOn(r.A, r.B).Contains(b)
        && !RopeSolver.PointsOn(a, b).Contains(r.A) && !RopeSolver.PointsOn(a, b).Contains(r.B));

    private static RopeData Data(GridPoint a, GridPoint b) => new() { startPos = a, endPos = b, ropeColor = RopeColor.red };

    private static string LevelsText(List<Level> levels)
    {
        var text = new StringBuilder("[\n");
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            text.Append(CultureInfo.InvariantCulture, $"  {{\n    \"level\": {level.level},\n");
            text.Append($"    \"startRope\": {Ropes(level.startRope)},\n");
            text.Append($"    \"endRope\": {Ropes(level.endRope)},\n");
            text.Append(CultureInfo.InvariantCulture, $"    \"coolDown\": {level.coolDown}\n  }}{(i + 1 < levels.Count ? "," : "")}\n");
        }

        return text.Append("]\n").ToString();
    }

    private static string Ropes(List<RopeData> ropes) => "[\n" + string.Join(",\n", ropes.Select(r =>
        $"      {{ \"startPos\": {Point(r.startPos)}, \"endPos\": {Point(r.endPos)}, \"ropeColor\": {(int)r.ropeColor} }}")) + "\n    ]";

    private static string Point(GridPoint p) => $"{{ \"x\": {p.x}, \"y\": {p.y} }}";

    private static string OrderText(List<Level> levels) => "[\n" + string.Join(",\n", levels.Select(l =>
        $"  {{ \"levelID\": \"{ListName}_{l.level}\", \"levelNumber\": {l.level} }}")) + "\n]\n";
}
