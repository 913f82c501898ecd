/*
 * Checks how the level reader handles the optional pieces: locks, adverts, keys, bombs, saws and
 * the tutorial. All tests start from one valid level text. It is read as it stands, read with the
 * optional lines taken out, or read with one part replaced so that a single rule breaks. The last
 * kind also fixes the wording and line number of the error, so that whoever edits a level can find
 * the mistake.
 */
using System.Numerics;
using Tovik;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Screw;

public class ScrewLevelPiecesTests : GameFixture
{
    private const string Pieces = """
        {
          "holes": [[-2, 0], [2, 0], [0, -3], [0, 3], [3, 3], [-3, -5], [3, -5]],
          "bars": [
            { "layer": 1, "parts": [{ "from": [-2, 0], "to": [0, 0] }, { "from": [0, 0], "to": [2, 0] }], "holes": [[-2, 0], [2, 0]] },
            { "layer": 2, "parts": [{ "from": [0, 3], "to": [3, 3] }], "holes": [[0, 3], [3, 3]] }
          ],
          "bolts": [0, 1, 3, 4],
          "lockedHoles": [2],
          "rewardHoles": [6],
          "lockedBolts": [3],
          "keys": [{ "bar": 1, "at": [1, 3], "hole": 2 }, { "bar": 0, "at": [-1, 0], "bolt": 3 }],
          "bombs": [{ "bar": 0, "at": [1, 0] }],
          "saws": [{ "bar": 1, "at": [2, 3], "from": [-3, 1], "to": [3, 1], "cut": 0, "split": 1 }],
          "tutorial": { "bolt": 0, "hole": 5 },
          "solution": [{ "bolt": 0, "hole": 5 }]
        }
        """;

    [Fact]
    public void Every_piece_of_a_level_reads_into_its_record()
    {
        var level = ScrewLevelReader.Parse(Pieces, "pieces.json");

        Assert.Equal([2], level.lockedHoles);
        Assert.Equal([6], level.rewardHoles);
        Assert.Equal([3], level.lockedBolts);
        // A key names a bolt or a hole, and the other stays null. The first key opens hole 2, the
        // second bolt 3.
        Assert.Equal([new ScrewKeyData(1, new Vector2(1, 3), null, 2), new ScrewKeyData(0, new Vector2(-1, 0), 3, null)], level.keys);
        Assert.Equal(new ScrewBombData(0, new Vector2(1, 0)), Assert.Single(level.bombs));
        Assert.Equal(new ScrewSawData(1, new Vector2(2, 3), new Vector2(-3, 1), new Vector2(3, 1), 0, 1), Assert.Single(level.saws));
        Assert.Equal(new ScrewTutorialData(0, 5), level.tutorial);
    }

    [Fact]
    public void A_level_without_pieces_has_empty_lists_and_no_hand()
    {
        // Dropping whole lines works because each setting has a line to itself, and "lock" matches
        // both the holes and the bolts. "solution" stays as the last line, so no stray comma is
        // left behind.
        var plain = Pieces.Split('\n').Where(line => !line.Contains("\"lock", StringComparison.Ordinal) &&
            !line.Contains("\"reward", StringComparison.Ordinal) && !line.Contains("\"keys", StringComparison.Ordinal) &&
            !line.Contains("\"bombs", StringComparison.Ordinal) && !line.Contains("\"saws", StringComparison.Ordinal) &&
            !line.Contains("\"tutorial", StringComparison.Ordinal));
        var level = ScrewLevelReader.Parse(string.Join('\n', plain), "plain.json");

        Assert.Empty(level.lockedHoles);
        Assert.Empty(level.keys);
        Assert.Empty(level.saws);
        Assert.Null(level.tutorial);
    }

    [Theory]
    [InlineData("\"lockedHoles\": [2]", "\"lockedHoles\": [9]", 8, "\"lockedHoles\" names board hole 9, but the level has 7")]
    [InlineData("\"rewardHoles\": [6]", "\"rewardHoles\": [6, 6]", 9, "\"rewardHoles\" names board hole 6 twice")]
    [InlineData("\"rewardHoles\": [6]", "\"rewardHoles\": [2]", 9, "board hole 2 is both locked and behind an advert")]
    [InlineData("\"bolts\": [0, 1, 3, 4]", "\"bolts\": [0, 1, 3, 6]", 7, "bolt 3 starts in board hole 6, which is locked or behind an advert")]
    [InlineData("\"bolts\": [0, 1, 3, 4]", "\"bolts\": [0, 2, 3, 4]", 7, "bolt 1 starts in board hole 2, which is locked or behind an advert")]
    [InlineData("\"hole\": 5 }]", "\"hole\": 6 }]", 15, "move 0 uses board hole 6, which opens only by an advert")]
    [InlineData("\"hole\": 2 }", "\"hole\": 2, \"bolt\": 3 }", 11, "a key opens either one \"bolt\" or one \"hole\"")]
    [InlineData("\"bolt\": 3 }", "\"bolt\": 2 }", 11, "a key opens bolt 2, which is not locked")]
    [InlineData("\"hole\": 2 }", "\"hole\": 1 }", 11, "a key opens board hole 1, which is not locked")]
    [InlineData("\"at\": [-1, 0]", "\"at\": [-1, 2]", 11, "a key at (-1, 2) does not lie on bar 0")]
    [InlineData("\"lockedBolts\": [3]", "\"lockedBolts\": [3, 2]", 10, "locked bolt 2 has 0 keys; it needs one")]
    [InlineData("\"bolt\": 3 }]", "\"bolt\": 3 }, { \"bar\": 0, \"at\": [0, 0], \"bolt\": 3 }]", 10, "locked bolt 3 has 2 keys; it needs one")]
    [InlineData("\"bombs\": [{ \"bar\": 0", "\"bombs\": [{ \"bar\": 2", 12, "bar 2 is named, but the level has 2 bars")]
    [InlineData("\"bombs\": [{ \"bar\": 0, \"at\": [1, 0] }]", "\"bombs\": []", 12, "\"bombs\" must be a list with at least one entry")]
    [InlineData("\"cut\": 0", "\"cut\": 1", 13, "a saw on bar 1 cannot cut bar 1: the level has 2 bars")]
    [InlineData("\"split\": 1", "\"split\": 2", 13, "a saw splits bar 0 before part 2, but that bar has 2 parts")]
    [InlineData("\"split\": 1", "\"split\": 1, \"speed\": 2", 13, "a saw has no setting \"speed\"")]
    [InlineData("\"saws\": [{", "\"saws\": [{ \"bar\": 1, \"at\": [1, 3], \"from\": [0, 0], \"to\": [1, 1], \"cut\": 0, \"split\": 1 }, {", 13, "bar 0 is cut by two saws")]
    [InlineData("\"tutorial\": { \"bolt\": 0, \"hole\": 5 }", "\"tutorial\": { \"bolt\": 0, \"hole\": 1 }", 14, "the tutorial's board hole 1 is not a free hole of the board")]
    [InlineData("\"tutorial\": { \"bolt\": 0,", "\"tutorial\": { \"bolt\": 4,", 14, "the tutorial lifts bolt 4, but the level has 4")]
    public void A_piece_that_cannot_work_is_named_with_its_line(string part, string replacement, int line, string message)
    {
        var text = Pieces.Replace(part, replacement, StringComparison.Ordinal);
        // If the level text is edited and a row no longer matches, this fails at once instead of
        // leaving a puzzling missing error.
        Assert.NotEqual(Pieces, text);

        var error = Assert.Throws<ContentException>(() => ScrewLevelReader.Parse(text, "bad.json"));
        Assert.Equal($"bad.json line {line}: {message}", error.Message);
    }
}
