/*
 * Feeds addresses to BrowserStandIn and checks both its return value and the log, with one opener
 * that works quietly and one that is missing.
 */
using Vexa.Sdks;
using Vexa.Tests.Game.Services.Phone;
using Vexa.Tests.Support;

namespace Vexa.Tests.Sdks.Phone;

/// <summary>Only web pages reach the system's opener; everything else is refused with a warning.</summary>
public sealed class BrowserTests : GameFixture
{
    [Theory]
    [InlineData("https://vexa.example/privacy", true)]
    [InlineData("http://vexa.example:8080/a?b=c d", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("privacy.html", false)]
    [InlineData("--help", false)]
    [InlineData("ftp://vexa.example/", false)]
    [InlineData("https:///nohost", false)]
    [InlineData("", false)]
    public void A_page_opens_only_as_an_absolute_http_or_https_address_with_a_host(string url, bool opens)
    {
        var browser = new BrowserStandIn(new SystemOpener(PhoneGame.QuietOpener));

        Assert.Equal(opens, browser.OpenUrl(url));
        // The refusal warning appears exactly when the page does not open, so an accepted address
        // must leave no such warning behind.
        Assert.Equal(!opens, PhoneGame.Warned("Only http and https pages are opened"));
    }

    [Fact]
    public void Without_a_browser_the_page_is_a_warning()
    {
        // The address itself passes the check, so the false result and the other warning come from
        // the opener.
        Assert.False(new BrowserStandIn(new SystemOpener(PhoneGame.MissingOpener)).OpenUrl("https://vexa.example/"));
        Assert.True(PhoneGame.Warned("The web page could not be opened"));
    }
}
