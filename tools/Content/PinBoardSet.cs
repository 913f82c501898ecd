using Tovik;

namespace Vexa.Tools.Content;

/// <summary>The pin board files: each design solved by the screw maker, numbered, and proven by replays under the real physics.</summary>
public static class PinBoardSet
{
    /// <summary>Challenge boards are numbered after the normal ones, so that no two boards share a name.</summary>
    public const int ChallengeNumbers = 50;

    /// <summary>Each file under content/levels with its text, in writing order.</summary>
    public static List<(string File, string Text)> Make(bool prove = true)
    {
        var jobs = new List<(string File, int Number, ScrewDesign Design)>();
        void Add(string list, List<ScrewDesign> designs, int first) =>
            jobs.AddRange(designs.Select((d, i) => (Path.Combine(PinBoardFiles.Folder, list, $"{i + 1:000}.json"), first + i, d)));

        Add(PinBoardFiles.Normal, PinBoardDesigns.Normal(), 1);
        Add(PinBoardFiles.Challenge, PinBoardDesigns.Challenge(), ChallengeNumbers + 1);
        var texts = new string?[jobs.Count];
        var faults = new string?[jobs.Count];
        Parallel.For(0, jobs.Count, i =>
        {
            try
            {
                texts[i] = Write(jobs[i].Number, jobs[i].Design.Tutorial ? OneMove(jobs[i].Design) : ScrewLevelMaker.Make(jobs[i].Design));
            }
            catch (Exception e) when (e is InvalidOperationException or ContentException)
            {
                faults[i] = $"{jobs[i].File}: {e.Message}";
            }
        });
        if (faults.Any(f => f is not null))
        {
            throw new InvalidOperationException(string.Join("\n", faults.Where(f => f is not null)));
        }

        if (prove)
        {
            for (var i = 0; i < jobs.Count; i++)
            {
                if (PinBoardReplay.FirstFailure(PinBoardReader.Parse(texts[i]!, jobs[i].File), jobs[i].File) is { } failure)
                {
                    throw new InvalidOperationException($"{jobs[i].File}: {jobs[i].Design.Name}: {failure.Problem}");
                }
            }
        }

        return jobs.Select((job, i) => (job.File, texts[i]!)).ToList();
    }

    /// <summary>The tutorial board: its one pin moved to its one spare hole, the move its hand shows.</summary>
    private static ScrewLevelData OneMove(ScrewDesign design)
    {
        var level = design.Level(design.FixedLayers);
        var spare = Enumerable.Range(0, level.holes.Count).Single(h => !level.bolts.Contains(h));
        level.solution = [new ScrewMove(0, spare)];
        level.tutorial = new ScrewTutorialData(0, spare);
        return level;
    }

    /// <summary>The board file's text: the screw level's, with the board's number first.</summary>
    public static string Write(int number, ScrewLevelData level) =>
        "{\n  \"board\": " + number.ToString(System.Globalization.CultureInfo.InvariantCulture) + "," + ScrewLevelText.Write(level)[1..];
}
