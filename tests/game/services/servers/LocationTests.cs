/*
 * Asks the location service for the player's country and checks the region, address and GDPR
 * answer drawn from it. Answers shapes what the test backend replies and PointAt("") takes the
 * address away, both before RequestAndSettle boots the game and collects the callbacks. A failed
 * request must answer false and leave the fields empty, and the hub must still raise its event.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Services.Servers;

public class LocationTests : ServersFixture
{
    public enum Fault
    {
        NoAddress,
        ServerError,
        Garbage,
        TooLong,
        TooSlow,
    }

    private List<bool> RequestAndSettle()
    {
        var answers = new List<bool>();
        Boot().Location().RequestInfo(answers.Add);
        Settle(() => answers.Count > 0);
        // The extra frames give a second callback time to arrive, so comparing with a one-item
        // list also proves that the answer came once.
        Frames(3);
        return answers;
    }

    /// <summary>
    /// DE gives "gdpr" and not "europe" because the first match wins, so the order of the region
    /// table matters. A code the table lacks, or an empty one, is still a successful answer with an
    /// empty region.
    /// </summary>
    [Theory]
    [InlineData("DE", "gdpr")]
    [InlineData("NO", "europe")]
    [InlineData("AM", "europe")]
    [InlineData("NA", "africa")]
    [InlineData("BR", "south america")]
    [InlineData("XX", "")]
    [InlineData("", "")]
    public void A_players_country_names_the_first_region_of_the_table_that_holds_it(string code, string region)
    {
        Answers.CountryCode = code;

        Assert.Equal([true], RequestAndSettle());

        var location = Services.Location();
        Assert.True(location.IsHasInfo());
        Assert.Equal((code, region, "127.0.0.1"), (location.GetCountryCode(), location.GetRegion(), location.GetAddressInfo()));
        Assert.Equal(region == "gdpr", location.IsRegionGDPR());
    }

    [Theory]
    [InlineData(Fault.NoAddress)]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.Garbage)]
    [InlineData(Fault.TooLong)]
    [InlineData(Fault.TooSlow)]
    public void A_failed_location_answers_false_once_and_leaves_the_country_unknown(Fault fault)
    {
        switch (fault)
        {
            case Fault.NoAddress:
                PointAt("");
                break;
            case Fault.ServerError:
                Answers.Status = 500;
                break;
            case Fault.Garbage:
                Answers.LocationBody = static () => "<html>not json";
                break;
            case Fault.TooLong:
                // A well-formed reply that fails by its size alone: 5000 characters are more than
                // the client accepts.
                Answers.Country = new string('x', 5000);
                break;
            case Fault.TooSlow:
                // The reply is held back for 30 seconds so that the client's own time-out ends the
                // request first.
                Answers.Delay = TimeSpan.FromSeconds(30);
                break;
        }

        Assert.Equal([false], RequestAndSettle());

        var location = Services.Location();
        Assert.False(location.IsHasInfo());
        Assert.Equal(("", "", ""), (location.GetCountryCode(), location.GetRegion(), location.GetCountryName()));
    }

    [Fact]
    public void An_empty_address_fails_on_a_later_frame_like_a_lost_connection()
    {
        PointAt("");
        var answers = new List<bool>();
        Boot().Location().RequestInfo(answers.Add);
        // The callback must not run inside RequestInfo, even when the failure is known at once;
        // callers can rely on it coming later.
        Assert.Empty(answers);

        Settle(() => answers.Count > 0);
        Assert.Contains(GameFixture.Logged, static m => m.StartsWith("Error get location info: ", StringComparison.Ordinal));
        Assert.Equal(0, Backend.RequestCount);
    }

    [Fact]
    public void The_hub_raises_the_location_event_whatever_the_answer_so_the_ab_tests_go_on()
    {
        PointAt("");
        Boot().RequestLocation();

        // With no address the request fails, so the event seen here was raised after a false
        // answer.
        Settle(() => Events.Received.Exists(static e => e.Name == EventList.GamePlay.APPLY_AB_TEST_LOCATION));
    }

    [Fact]
    public void Keys_the_service_sends_as_null_read_as_empty_text()
    {
        Answers.LocationBody = static () => "{\"countryCode\": null, \"query\": null, \"status\": \"fail\"}";

        // The reply's own "status" of "fail" does not count: a body that parses answers true, and
        // its null fields read as empty text.
        Assert.Equal([true], RequestAndSettle());

        var location = Services.Location();
        Assert.Equal(("", "", ""), (location.GetCountryCode(), location.GetAddressInfo(), location.GetRegion()));
    }

    [Fact]
    public void The_editor_counts_every_player_as_under_the_gdpr()
    {
        Answers.CountryCode = "US";
        AppInfo.IsEditor = true;

        RequestAndSettle();

        // The region is still worked out from the country, so it is the editor flag and not the
        // table that makes the next check true.
        Assert.Equal("north america", Services.Location().GetRegion());
        Assert.True(Services.Location().IsRegionGDPR());
    }
}
