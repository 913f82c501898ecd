using Tovik;

namespace Vexa.Tools.Content;

/// <summary>The screw level files: normal, challenge and the third list, each made from its designs and solved.</summary>
public static class ScrewLevelSet
{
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

        return jobs.Select((job, i) => (job.File, texts[i]!)).ToList();
    }
}
