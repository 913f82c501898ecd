using Tovik;
using Vexa.Tools.Play;

namespace Vexa.Tests.Game.Screw;

/// <summary>Small screw layouts for the stories of the level: each shows one rule at work.</summary>
internal static class ScrewLevels
{
    /// <summary>One bar on two bolts, holes above and below it, and a hole under its middle that the bar covers.</summary>
    public const string Plank = """
        {
          "holes": [[-2, 0], [2, 0], [0, -3], [0, 3], [0, 0]],
          "bars": [{ "layer": 1, "parts": [{ "from": [-2, 0], "to": [2, 0] }], "holes": [[-2, 0], [2, 0]] }],
          "bolts": [0, 1],
          "tutorial": { "bolt": 0, "hole": 2 }
        }
        """;

    /// <summary>A bar carrying the key of a padlocked bolt that holds a second bar lower down.</summary>
    public const string KeyAndPadlock = """
        {
          "holes": [[-3, 5], [-1, 5], [1, -2], [3, -2], [0, 7], [-4, 8]],
          "bars": [
            { "layer": 1, "parts": [{ "from": [-3, 5], "to": [-1, 5] }], "holes": [[-3, 5], [-1, 5]] },
            { "layer": 2, "parts": [{ "from": [1, -2], "to": [3, -2] }], "holes": [[1, -2], [3, -2]] }
          ],
          "bolts": [0, 1, 2, 3],
          "lockedBolts": [2],
          "keys": [{ "bar": 0, "at": [-2, 5], "bolt": 2 }]
        }
        """;

    /// <summary>A plank on two bolts, crossed at one end by a bar of another layer whose lower bolt stands on the plank.</summary>
    public const string Crossing = """
        {
          "holes": [[-2, 0], [2, 0], [1, 0], [1, 3], [0, 6]],
          "bars": [
            { "layer": 1, "parts": [{ "from": [-2, 0], "to": [2, 0] }], "holes": [[-2, 0], [2, 0]] },
            { "layer": 3, "parts": [{ "from": [1, 0], "to": [1, 3] }], "holes": [[1, 0], [1, 3]] }
          ],
          "bolts": [0, 1, 2, 3]
        }
        """;

    /// <summary>Three short bars side by side, each on two bolts.</summary>
    public const string ThreeShelves = """
        {
          "holes": [[-4, 0], [-3, 0], [-1, 0], [0, 0], [2, 0], [3, 0], [0, 6]],
          "bars": [
            { "layer": 1, "parts": [{ "from": [-4, 0], "to": [-3, 0] }], "holes": [[-4, 0], [-3, 0]] },
            { "layer": 1, "parts": [{ "from": [-1, 0], "to": [0, 0] }], "holes": [[-1, 0], [0, 0]] },
            { "layer": 1, "parts": [{ "from": [2, 0], "to": [3, 0] }], "holes": [[2, 0], [3, 0]] }
          ],
          "bolts": [0, 1, 2, 3, 4, 5]
        }
        """;

    /// <summary>A saw resting on a short bar above a long bar of two parts, each end of it on a bolt.</summary>
    public const string SawAndBeam = """
        {
          "holes": [[-3, 4], [-1, 4], [-4, -2], [4, -2], [0, 7], [-5, 7], [5, 7], [3, 7]],
          "bars": [
            { "layer": 1, "parts": [{ "from": [-3, 4], "to": [-1, 4] }], "holes": [[-3, 4], [-1, 4]] },
            { "layer": 2, "parts": [{ "from": [-4, -2], "to": [0, -2] }, { "from": [0, -2], "to": [4, -2] }], "holes": [[-4, -2], [4, -2]] }
          ],
          "bolts": [0, 1, 2, 3],
          "saws": [{ "bar": 0, "at": [-2, 4], "from": [0, 0], "to": [0, -4], "cut": 1, "split": 1 }]
        }
        """;

    /// <summary>A bomb on the free end of a plank under the sweep of a long bar that hangs from its left end once its right bolt goes.</summary>
    public const string BombUnderSwing = """
        {
          "holes": [[-3, 0], [-2.2, 0], [0.6, 3], [4.6, 3], [0, 7]],
          "bars": [
            { "layer": 1, "parts": [{ "from": [-3, 0], "to": [2.2, 0] }], "holes": [[-3, 0], [-2.2, 0]] },
            { "layer": 2, "parts": [{ "from": [0.6, 3], "to": [4.6, 3] }], "holes": [[0.6, 3], [4.6, 3]] }
          ],
          "bolts": [0, 1, 2, 3],
          "bombs": [{ "bar": 0, "at": [1.6, 0] }]
        }
        """;

    /// <summary>An upright bar on two bolts, its top bolt free to move to a hole beside it.</summary>
    public const string Post = """
        {
          "holes": [[0, 0], [0, 3], [4, 6]],
          "bars": [{ "layer": 1, "parts": [{ "from": [0, 0], "to": [0, 3] }], "holes": [[0, 0], [0, 3]] }],
          "bolts": [0, 1]
        }
        """;

    public static ScrewSession Open(string level) => ScrewSession.Open(ScrewLevelReader.Parse(level, "story"));
}
