using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Puzzle.Generator;

/// <summary>A headless game holding one level generator.</summary>
public sealed class GeneratorFixture : GameFixture
{
    public GeneratorFixture()
    {
        Generator = new SceneObject("Generator").AddComponent<LevelGenerate>();
    }

    public LevelGenerate Generator { get; }

    /// <summary>The record of one generation, with pruning on or off, and the number of search steps it took.</summary>
    public (string record, int steps) Make(int level, int rows, int cols, int paths, bool prune = true)
    {
        Generator.usePruning = prune;
        var record = Generator.MakeRandomFullPath(level, rows, cols, paths);
        return (record, Generator.searchSteps);
    }
}
