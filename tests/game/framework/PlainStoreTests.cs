/*
 * Fixes the stored form of plain preferences, which saved games depend on. Values are written
 * through one layer and read through the other, PlayerPrefsModule or PlayerPrefsExtensions on one
 * side and raw Preferences on the other, so the tests see the actual text or number under a key.
 * They also cover what a reader gets when the key is missing or its text cannot be parsed.
 */
using System.Globalization;
using _TovikModules;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Framework;

public class PlainStoreTests : GameFixture
{
    private readonly PlayerPrefsModule m_Store = new(new JsonDotNetModule());

    /// <summary>
    /// Only -1 falls back to the default. 0 is a stored false even when the default is true, and
    /// another number such as 3 counts as true.
    /// </summary>
    [Theory]
    [InlineData(-1, true, true)]
    [InlineData(0, true, false)]
    [InlineData(3, false, true)]
    public void Plain_bools_take_minus_one_as_absent(int stored, bool defaultValue, bool expected)
    {
        Preferences.SetInt("flag", stored);
        Assert.Equal(expected, m_Store.GetBool("flag", defaultValue));
    }

    [Fact]
    public void A_missing_record_gives_the_default_object_itself_and_a_stored_one_comes_back_whole()
    {
        var fallback = new PlayerSecret();
        // The caller gets its own fallback object and not a copy, so changing the result changes
        // the fallback too.
        Assert.Same(fallback, m_Store.GetObject("missing", fallback));

        m_Store.SetObject("rec", new PlayerSecret { gold = 40, listThemeUnlocked = [2, 3] });
        var back = m_Store.GetObject("rec", fallback);
        Assert.Equal(40, back.gold);
        Assert.Equal(new[] { 2, 3 }, back.listThemeUnlocked);
    }

    [Fact]
    public void Malformed_json_is_logged_kept_aside_and_gives_the_default()
    {
        Preferences.SetString("Decor", "{\"gold\":[");
        var fallback = new PlayerSecret();

        // The caller still gets its own default object, while the unreadable text is kept under
        // the .damaged key and the log names the key.
        Assert.Same(fallback, m_Store.GetObject("Decor", fallback));
        Assert.Equal("{\"gold\":[", Preferences.GetString("Decor.damaged"));
        Assert.Contains(Logged, m => m.Contains("Decor", StringComparison.Ordinal));
    }

    [Fact]
    public void The_stored_record_text_is_the_json_librarys_default_form()
    {
        var text = new JsonDotNetModule().ToJson(new PlayerSecret());
        // Field names, their order and the written defaults are all part of the saved format, so
        // renaming or moving a field of PlayerSecret shows up here.
        Assert.StartsWith("{\"lastVersion\":null,\"gold\":0,\"level\":1,\"leveltracking\":1,", text);
        Assert.EndsWith("\"cash\":0,\"numberInterShow\":0,\"currentInterShowDate\":\"0001-01-01T00:00:00\"}", text);
    }

    [Fact]
    public void Integer_lists_are_kept_as_the_engines_json_of_a_wrapper()
    {
        PlayerPrefsExtensions.SetListInt("12ListLock", [3, 1, 2]);
        Assert.Equal("{\"list\":[3,1,2]}", Preferences.GetString("12ListLock"));
        Assert.Equal(new[] { 3, 1, 2 }, PlayerPrefsExtensions.GetListInt("12ListLock", false));

        Assert.Empty(PlayerPrefsExtensions.GetListInt("13ListLock", true));
        // With true, reading a missing list also creates its key, which is why the fallback text
        // does not come back. With false, the same situation throws.
        Assert.Equal("", Preferences.GetString("13ListLock", "absent"));

        var e = Assert.Throws<KeyNotFoundException>(() => PlayerPrefsExtensions.GetListInt("14ListLock", false));
        Assert.Equal("key 14ListLock don't exist", e.Message);
    }

    [Fact]
    public void Level_numbers_are_plain_digits_in_any_locale()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Swedish culture data can use a minus sign other than the ASCII hyphen, which would
            // show in the text for -5 if the current culture were used.
            CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
            Assert.Equal("-5", StringHelper.GetNumber(-5));
            Assert.Equal("12345", StringHelper.GetNumber(12345));
        }
        finally
        {
            // Restored even when an assertion fails, so the culture does not leak into code that
            // runs later.
            CultureInfo.CurrentCulture = before;
        }
    }
}
