/*
 * Drives the two steps of the review flow: StartReview asks for the review information, and RateUs
 * later shows the card if that information came. Settings laid before the boot choose the error
 * each step answers with and how many frames the card stays open. The tests then compare the log
 * with the messages expected for that road.
 */
using Newtonsoft.Json.Linq;
using Vexa.Sdks;

namespace Vexa.Tests.Game.Services.Phone;

/// <summary>The review card behind the rating popup: asked for at start-up, shown when the player rates the game.</summary>
public sealed class ReviewTests : PhoneGame
{
    public static TheoryData<string, string, string, string[], string?> Roads => new()
    {
        { "card shown and closed", "NoError", "NoError", ["review: card shown", "review: card closed NoError"], null },
        { "no leave to show it", "ServiceUnavailable", "NoError", [], "request review info error:ServiceUnavailable" },
        { "card fails", "NoError", "InternalError", ["review: card shown"], "launch review error:InternalError" },
    };

    [Theory]
    [MemberData(nameof(Roads))]
    public void Rating_the_game_shows_the_review_card_only_with_leave_and_logs_each_error_by_name(
        string road, string requestError, string launchError, string[] logged, string? warning)
    {
        Configure(new JObject { ["reviewRequestError"] = requestError, ["reviewLaunchError"] = launchError, ["reviewFlowFrames"] = 10 });
        var services = Boot();
        services.StartReview();
        // The request is answered on a later frame, so there is no information straight after the
        // call.
        Assert.False(services.IsHaveReviewInfo);
        Assert.True(RunUntil(() => Logged.Contains("review: information answered " + requestError), 1f), road);
        Frames(1);

        services.RateUs();
        // The card is set to run for 10 frames, so 30 leave room for it to close and log its
        // result.
        Frames(30);

        // This follows the request alone: in the "card fails" row the launch ends in InternalError
        // and the information is still held.
        Assert.Equal(requestError == "NoError", services.IsHaveReviewInfo);
        Assert.True(Warned("rate us"), road);
        Assert.All(logged, text => Assert.Contains(text, Logged));
        // Contains above cannot prove absence, so the row with no expected messages also checks
        // that no card appeared.
        Assert.Equal(logged.Length == 0, !Logged.Contains("review: card shown"));
        Assert.Equal(warning is not null, Logged.Any(m => m.Contains(" review ", StringComparison.Ordinal) && m.Contains("error:", StringComparison.Ordinal)));
        if (warning is not null)
        {
            Assert.True(Warned(warning), road);
        }
    }

    [Fact]
    public void A_review_service_that_never_answers_leaves_the_rating_without_a_card()
    {
        Configure(new JObject { ["reviewStart"] = new JObject { ["neverStarts"] = true } });
        var services = Boot();
        services.StartReview();
        Frames(60);

        services.RateUs();
        Frames(10);

        Assert.False(services.IsHaveReviewInfo);
        Assert.DoesNotContain("review: card shown", Logged);
    }
}
