/*
 * Checks that advert tips are read strictly and handed out in a circle. The refusal test writes
 * each broken text into a temporary config folder and loads it through ConfigFiles as the game's
 * own would be, while the other test reads the shipped tips.
 */
using Tovik;
using Vexa.Scenes.Ads;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Ads;

/// <summary>The designer's advert tips: a file that cannot be shown is refused at start-up with its file and its tip.</summary>
public sealed class AdvertTipsTests : GameFixture
{
    /// <summary>
    /// Each text breaks one rule. Places count from zero, so a blank text in the second tip is
    /// reported as tips[1], while the unknown property "colour" is reported by its line instead.
    /// </summary>
    [Theory]
    [InlineData("""{ "tips": [] }""", "lists no tip")]
    [InlineData("""{ "tips": [null] }""", "tips[0] is empty")]
    [InlineData("""{ "tips": [{ "caption": "Garden tip", "text": "Water every tree", "picture": "ads/tip-tree.svg" }, { "caption": "Hint tip", "text": " ", "picture": "ads/tip-hint.svg" }] }""", "tips[1] needs both")]
    [InlineData("""{ "tips": [{ "caption": "Garden tip", "text": "Water every tree", "picture": "ads/no-such.svg" }] }""", "tips[0] names the picture \"ads/no-such.svg\"")]
    [InlineData("""{ "tips": [{ "caption": "Garden tip", "text": "Water every tree", "picture": "ads/tip-tree.svg", "colour": 2 }] }""", "line 1")]
    public void A_tip_that_cannot_be_shown_is_reported_with_its_file_and_place(string json, string expected)
    {
        var folder = Directory.CreateTempSubdirectory("vexa-tips-");
        try
        {
            var file = Path.Combine(folder.FullName, AdvertTips.FileName + ".json");
            File.WriteAllText(file, json);

            // Both the folder's loading and the tips' loading run inside the lambda, so a refusal
            // from either step is caught.
            var error = Assert.Throws<ContentException>(() => AdvertTips.Load(ConfigFiles.Load(folder.FullName)));

            Assert.Contains(file, error.Message);
            Assert.Contains(expected, error.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_shipped_tips_go_round_in_order()
    {
        var tips = AdvertTips.Load(ConfigFiles.Current);

        Assert.True(tips.tips.Count >= 2);
        // Indexes wrap both ways: with three tips, At(3) is tip 0 and At(-1) is tip 2. At least
        // two tips are needed for first and last to differ.
        Assert.Same(tips.tips[0], tips.At(tips.tips.Count));
        Assert.Same(tips.tips[^1], tips.At(-1));
    }
}
