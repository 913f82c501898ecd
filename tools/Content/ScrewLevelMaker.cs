using Tovik;

namespace Vexa.Tools.Content;

/// <summary>Turns a design into a finished level: layers chosen so that bars that could meet lie apart, and a solution found and checked.</summary>
public static class ScrewLevelMaker
{
    /// <summary>The level's file text, solved, read back through the game's reader.</summary>
    public static ScrewLevelData Make(ScrewDesign design, IReadOnlySet<string>? bans = null)
    {
        // The chosen layers first, then bars dealt round the layers in turn, which keeps neighbours apart in another way.
        var dealt = design.FixedLayers.Select((layer, i) => layer > 0 ? layer : (i % ScrewLevelReader.MaxLayer) + ScrewLevelReader.MinLayer).ToList();
        ScrewLevelData? rough = null;
        List<ScrewMove>? solution = null;
        foreach (var layers in new[] { Layers(design), dealt })
        {
            rough = ScrewLevelReader.Parse(ScrewLevelText.Write(design.Level(layers)), design.Name);
            solution = ScrewSolver.Solve(new ScrewBoard(rough), bans);
            if (solution is not null)
            {
                break;
            }
        }

        if (rough is null || solution is null)
        {
            throw new InvalidOperationException($"{design.Name}: the maker finds no win it can trust");
        }

        rough.solution = solution;
        if (design.Tutorial)
        {
            rough.tutorial = new ScrewTutorialData(solution[0].bolt, solution[0].hole);
        }

        var level = ScrewLevelReader.Parse(ScrewLevelText.Write(rough), design.Name);
        if (ScrewSolver.Replay(new ScrewBoard(level), level.solution) is not { } end || !ScrewBoard.IsWon(end))
        {
            throw new InvalidOperationException($"{design.Name}: the stored solution does not replay to a win");
        }

        return level;
    }

    /// <summary>How much worse two bars lying on each other are than two that only might meet.</summary>
    private const int Overlapping = 10_000;

    /// <summary>How much worse two bars that might meet are than two that share a layer without meeting, which only crowds it.</summary>
    private const int Meeting = 100;

    /// <summary>For each bar, the lowest layer on which no earlier bar could meet it while it swings or falls.</summary>
    private static List<int> Layers(ScrewDesign design)
    {
        var fixedLayers = design.FixedLayers;
        var probe = ScrewLevelReader.Parse(ScrewLevelText.Write(design.Level(fixedLayers.Select(_ => 1).ToList())), design.Name);
        var board = new ScrewBoard(probe);
        var reach = board.Bars.Take(probe.bars.Count).Select(Reach).ToList();
        var layers = new List<int>();
        for (var i = 0; i < fixedLayers.Count; i++)
        {
            if (fixedLayers[i] > 0)
            {
                layers.Add(fixedLayers[i]);
                continue;
            }

            var clashes = Enumerable.Range(ScrewLevelReader.MinLayer, ScrewLevelReader.MaxLayer)
                .Select(layer => Enumerable.Range(0, i).Where(j => layers[j] == layer)
                    .Sum(j => ScrewBoard.Touch([board.Bars[i].Parts], [board.Bars[j].Parts]) ? Overlapping : Meet(reach[i], reach[j]) ? Meeting : 1))
                .ToList();
            layers.Add(clashes.IndexOf(clashes.Min()) + ScrewLevelReader.MinLayer);
        }

        return layers;
    }

    private static (List<ScrewBarPart[]> Poses, (float, float, float) Strip) Reach(ScrewBoard.BarFacts bar)
    {
        var poses = new List<ScrewBarPart[]> { bar.Parts };
        foreach (var swing in bar.Swings.Values)
        {
            if (swing is not null)
            {
                poses.AddRange(swing.Poses);
            }
        }

        return (poses, ScrewBoard.Strip(poses));
    }

    private static bool Meet((List<ScrewBarPart[]> Poses, (float, float, float) Strip) a, (List<ScrewBarPart[]> Poses, (float, float, float) Strip) b) =>
        ScrewBoard.Touch(a.Poses, b.Poses) ||
        a.Poses.Any(p => p.Any(part => ScrewBoard.InStrip(b.Strip, part))) ||
        b.Poses.Any(p => p.Any(part => ScrewBoard.InStrip(a.Strip, part)));
}
