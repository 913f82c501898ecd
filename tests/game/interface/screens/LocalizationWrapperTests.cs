/*
 * Checks how Translation builds a text's value from its pieces and what it records for each text
 * in a shared static list. Two texts are built, the list is emptied, and three calls follow, two
 * of them on the same text.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Game.Interface.Screens;

/// <summary>The localization wrapper, which keeps each text's pieces and writes terms as they stand.</summary>
public sealed class LocalizationWrapperTests : GameFixture
{
    [Fact]
    public void Translation_joins_prefix_term_and_suffix_and_a_second_call_replaces_the_pieces_of_the_same_text()
    {
        Text text = null!;
        Text other = null!;
        Build(() =>
        {
            text = new SceneObject("Label", null, rect: true).AddComponent<Text>();
            other = new SceneObject("Other", null, rect: true).AddComponent<Text>();
        });
        // The list is static, so entries left from earlier work would upset the count of two
        // below.
        LocalizationWrapper.listTextTransInfo.Clear();

        LocalizationWrapper.Translation(text, "Level", " 12", "> ");
        Assert.Equal("> Level 12", text.Value);
        LocalizationWrapper.Translation(text, "Shop");
        LocalizationWrapper.Translation(other, "Home", "!");

        Assert.Equal("Shop", text.Value);
        Assert.Equal("Home!", other.Value);
        Assert.Equal(2, LocalizationWrapper.listTextTransInfo.Count);
        var info = Assert.Single(LocalizationWrapper.listTextTransInfo, i => i.textTrans == text);
        // A call without prefix or suffix still keeps three pieces, and just the middle one is
        // marked as localized.
        Assert.Equal([false, true, false], info.listContent.Select(static c => c.isLocalize));
    }
}
