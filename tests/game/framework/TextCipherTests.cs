/*
 * Tests the keyed text cipher by round trip: the right key gives the text back, and a wrong key or
 * altered cipher text does not.
 */
using _TovikModules;

namespace Vexa.Tests.Game.Framework;

/// <summary>The text cipher of the support records: only its own key reads a text back.</summary>
public sealed class TextCipherTests
{
    private const string Key = "support key";
    /// <summary>
    /// The non-ASCII letter makes the round trip depend on the text encoding too.
    /// </summary>
    private const string Text = "{\"level\":12,\"name\":\"Jörg\"}";

    [Fact]
    public void A_text_reads_back_with_its_key_and_enciphers_differently_each_time()
    {
        var first = SecurityPlayerPrefs.Encrypt(Text, Key);
        var second = SecurityPlayerPrefs.Encrypt(Text, Key);

        Assert.NotEqual(first, second);
        Assert.Equal(Text, SecurityPlayerPrefs.Decrypt(first, Key));
        Assert.Equal(Text, SecurityPlayerPrefs.Decrypt(second, Key));
    }

    [Theory]
    [InlineData("another key", false)]
    [InlineData(Key, true)]
    public void Another_key_or_damaged_text_never_reads_back_as_the_text(string key, bool damage)
    {
        var cipher = SecurityPlayerPrefs.Encrypt(Text, Key);
        if (damage)
        {
            // The fourth character from the end opens the last Base64 group, so it is never
            // padding; changing it alters real data and keeps the text valid Base64.
            cipher = cipher[..^4] + (cipher[^4] == 'A' ? "B" : "A") + cipher[^3..];
        }

        Assert.NotEqual(Text, SecurityPlayerPrefs.Decrypt(cipher, key));
        // Text that is not Base64 gives null and does not throw.
        Assert.Null(SecurityPlayerPrefs.Decrypt("not base64!", key));
    }
}
