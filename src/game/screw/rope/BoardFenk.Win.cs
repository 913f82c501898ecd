using System.Collections;
using Vexa.Engine;

namespace Tovik;

/// <summary>The board's win test: the ropes, with touching straight pieces merged, must be the target figure.</summary>
public sealed partial class BoardFenk
{
    /// <summary>The most passes one merge may take.</summary>
    private const int MaxMergePasses = 10_000;

    /// <summary>Passes of the last win check's merge.</summary>
    private int count;

    public int LastMergePasses => count;

    /// <summary>Waits for the pin's frame to end, so that the rope it replaced is gone, then ends the level if the figure is reached.</summary>
    private IEnumerator WinCheck()
    {
        yield return null;
        if (!CheckWin() || KeshGamePlay?.EndRopeLevel() == false)
        {
            yield break;
        }

        Pool.Peek<UIGroup_Kesh>()?.txtFenk?.SetActive(false);
        EventController.RaiseEvent(KeshEventList.GamePlay.LEVEL_WIN, default);
    }

    /// <summary>Whether the ropes on the board now form the target figure.</summary>
    public bool CheckWin()
    {
        var lines = Ropes.Where(r => r.nodes.Count >= 2)
            .Select(r => r.nodes.Select(n => n.coordinate).ToList())
            .ToList();
        return IsWin(lines, endData, out count);
    }

    /// <summary>Whether the lines, with touching straight pieces merged, are the target figure; each target matched once, forwards or else backwards.</summary>
    public static bool IsWin(List<List<GridPoint>> lines, IReadOnlyList<RopeData> targets, out int passes)
    {
        Merge(lines, out passes);
        foreach (var target in targets)
        {
            var forwards = lines.Count(l => l[0] == target.startPos && l[1] == target.endPos);
            if (forwards > 1)
            {
                return false;
            }

            if (forwards == 1)
            {
                continue;
            }

            var backwards = lines.Count(l => l[0] == target.endPos && l[1] == target.startPos);
            if (backwards != 1)
            {
                return false;
            }
        }

        return lines.Count == targets.Count;
    }

    /// <summary>Joins straight lines that share one end into one, until no two can be joined.</summary>
    public static List<List<GridPoint>> Merge(List<List<GridPoint>> lines, out int passes)
    {
        passes = 0;
        var index = 0;
        while (index < lines.Count && passes < MaxMergePasses)
        {
            var line = lines[index];
            var j = lines.FindIndex(other => !ReferenceEquals(other, line) && CanMerge(line, other));
            if (j >= 0)
            {
                lines[index] = GetLine(line[0], line[1], lines[j][0], lines[j][1]);
                lines.RemoveAt(j);
                index = 0;
            }
            else
            {
                index++;
            }

            passes++;
        }

        return lines;
    }

    private static bool CanMerge(List<GridPoint> a, List<GridPoint> b) =>
        new[] { a[0], a[1], b[0], b[1] }.Distinct().Count() == 3 && IsStraight(a[0], a[1], b[0], b[1]);

    /// <summary>Whether two lines, p1-p2 and p3-p4, lie on one straight line.</summary>
    public static bool IsStraight(GridPoint p1, GridPoint p2, GridPoint p3, GridPoint p4) =>
        GridPoint.IsParallel(p1 - p4, p1 - p2) && GridPoint.IsParallel(p1 - p4, p1 - p3) && GridPoint.IsParallel(p1 - p2, p3 - p4);

    /// <summary>The outer points of four collinear points: those lying strictly inside the span, by x or by y, go.</summary>
    public static List<GridPoint> GetLine(GridPoint p1, GridPoint p2, GridPoint p3, GridPoint p4)
    {
        GridPoint[] points = [p1, p2, p3, p4];
        int minX = points.Min(p => p.x), maxX = points.Max(p => p.x);
        int minY = points.Min(p => p.y), maxY = points.Max(p => p.y);
        return points.Where(p => !(p.x > minX && p.x < maxX) && !(p.y > minY && p.y < maxY)).ToList();
    }
}
