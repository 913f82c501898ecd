using Tovik;
using Vexa.Engine;
using Vexa.Tools.Play;

namespace Vexa.Tests.Game.Screw.PinBoard;

/// <summary>Small boards for the stories, in the board file's own format, and the shipped boards by number.</summary>
internal static class PinBoards
{
    /// <summary>A back plank on two pins, two spare holes above it and one below.</summary>
    public const string Plank = """
        {
          "board": 2,
          "holes": [[-1.3, 0], [1.3, 0], [-1.3, 2.6], [1.3, 2.6], [0, -2.6]],
          "bars": [{ "layer": 1, "parts": [{ "from": [-1.3, 0], "to": [1.3, 0] }], "holes": [[-1.3, 0], [1.3, 0]] }],
          "bolts": [0, 1]
        }
        """;

    /// <summary>The plank with a front plate crossing it on a pin of its own, and a key riding on the front plate.</summary>
    public const string TwoLayers = """
        {
          "board": 3,
          "holes": [[-1.3, 0], [1.3, 0], [0, 1.3], [0, -1.3], [-1.3, 2.6], [1.3, 2.6], [0, -2.6]],
          "bars": [
            { "layer": 1, "parts": [{ "from": [-1.3, 0], "to": [1.3, 0] }], "holes": [[-1.3, 0], [1.3, 0]] },
            { "layer": 2, "parts": [{ "from": [0, 1.3], "to": [0, -1.3] }], "holes": [[0, 1.3], [0, -1.3]] }
          ],
          "bolts": [0, 1, 2, 3],
          "lockedHoles": [6],
          "keys": [{ "bar": 1, "at": [0, 0], "hole": 6 }]
        }
        """;

    /// <summary>A back plank on two pins with a third hole over an empty board hole, and a pin waiting above it.</summary>
    public const string Window = """
        {
          "board": 4,
          "holes": [[-1.3, 0], [1.3, 0], [0, 0], [0, 2.6], [1.3, 2.6]],
          "bars": [{ "layer": 1, "parts": [{ "from": [-1.3, 0], "to": [1.3, 0] }], "holes": [[-1.3, 0], [0, 0], [1.3, 0]] }],
          "bolts": [0, 1, 3]
        }
        """;

    /// <summary>The window with a front plate over its middle hole, with no hole of its own there.</summary>
    public const string CoveredWindow = """
        {
          "board": 5,
          "holes": [[-1.3, 0], [1.3, 0], [0, 0], [0, 2.6], [1.3, 2.6], [-0.65, -1.3], [0.65, 1.3]],
          "bars": [
            { "layer": 1, "parts": [{ "from": [-1.3, 0], "to": [1.3, 0] }], "holes": [[-1.3, 0], [0, 0], [1.3, 0]] },
            { "layer": 2, "parts": [{ "from": [-0.65, -1.3], "to": [0.65, 1.3] }], "holes": [[-0.65, -1.3], [0.65, 1.3]] }
          ],
          "bolts": [0, 1, 3, 5, 6]
        }
        """;

    public static PinBoardData Read(string text, string name = "story board") => PinBoardReader.Parse(text, name);

    /// <summary>A shipped board file: normal board <paramref name="number"/>.</summary>
    public static PinBoardData Shipped(int number) =>
        PinBoardReader.Load(Path.Combine(PinBoardPlaytest.Folder(PinBoardFiles.Normal), $"{number:000}.json"));

    /// <summary>Raises a pin by a press and lets its tilt finish.</summary>
    public static void Raise(PinBoardSession session, int pin)
    {
        session.TapPin(pin);
        session.Advance(PinBoardPlayer.ChooseSeconds);
    }

    public static bool MarkerShows(PinBoardSession session) =>
        session.Board.cachePlug!.listItem.Any(static m => m.ActiveSelf);
}
