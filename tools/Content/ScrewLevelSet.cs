using Tovik;

namespace Vexa.Tools.Content;

/// <summary>The screw level files: normal, challenge and the third list, each made from its designs and solved.</summary>
public static class ScrewLevelSet
{
    /// <summary>Solutions the physics may refuse before the maker gives up on a design.</summary>
    private const int MaxAttempts = 8;

    private static string Proven(string file, ScrewDesign design, string text)
    {
        var bans = new HashSet<string>();
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var level = ScrewLevelReader.Parse(text, file);
            if (ScrewReplay.FirstFailure(level, file) is not { } failure)
            {
                return text;
            }

            var board = new ScrewBoard(level);
            var before = ScrewSolver.Replay(board, level.solution.Take(failure.FailedMove))!;
            var move = level.solution[failure.FailedMove];
            bans.Add(ScrewSolver.Ban(before.Key(), before.Bolts[move.bolt], move.hole));
            text = ScrewLevelText.Write(ScrewLevelMaker.Make(design, bans));
            Console.Error.WriteLine($"{file}: {failure.Problem}; solved again");
        }

        throw new InvalidOperationException($"{file}: {design.Name}: no solution found survives the physics");
    }

    /// <summary>Each file under content/levels with its text, in writing order.</summary>
    public static List<(string File, string Text)> Make()
    {
        var jobs = new List<(string File, ScrewDesign Design)>();
        void Add(string list, List<ScrewDesign> designs) =>
            jobs.AddRange(designs.Select((d, i) => (Path.Combine(ScrewLevelFiles.Folder, list, $"{i + 1:000}.json"), d)));

        Add(ScrewLevelFiles.Normal, ScrewNormalLevels.All());
        Add(ScrewLevelFiles.Challenge, ScrewChallengeLevels.All());
        Add(ScrewLevelFiles.V3, ScrewV3Levels.All());

        // Each design is solved on its own, so they may run side by side; the order of the files stays fixed.
        var texts = new string?[jobs.Count];
        var faults = new string?[jobs.Count];
        Parallel.For(0, jobs.Count, i =>
        {
            try
            {
                texts[i] = ScrewLevelText.Write(ScrewLevelMaker.Make(jobs[i].Design));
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

        // The real physics runs one world at a time; a move it refuses is banned where it was made, and the level solved again.
        for (var i = 0; i < jobs.Count; i++)
        {
            texts[i] = Proven(jobs[i].File, jobs[i].Design, texts[i]!);
        }

        return jobs.Select((job, i) => (job.File, texts[i]!)).ToList();
    }
}
