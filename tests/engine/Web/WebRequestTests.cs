/*
 * Exercises WebRequest against a LoopbackServer: plain GETs, form and JSON posts, size and time
 * limits, error statuses, bad addresses and waiting inside a routine. A request's worker finishes
 * off the main thread, but the request only counts as done, and its callbacks only run, when
 * Runtime.Step runs a frame. Tests therefore first wait for Worker.IsCompleted and then step,
 * mostly through Deliver. Stepping too early would run the frame with no answer to hand over.
 */
using System.Collections;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Engine.Web;

public class WebRequestTests : EngineFixture
{
    /// <summary>
    /// Upper bound on the real-time wait for a worker, so a reply that never comes fails the test
    /// rather than hanging it.
    /// </summary>
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(10);

    private readonly LoopbackServer m_Server = new();

    private sealed class Host : Behaviour
    {
    }

    public override void Dispose()
    {
        m_Server.Dispose();
        base.Dispose();
    }

    // Waits, bounded, for the worker to hold the answer, then runs the frame that hands it over.
    private void Deliver(WebRequest request)
    {
        Assert.True(SpinWait.SpinUntil(() => request.Worker.IsCompleted, s_Patience), $"no answer to {request}");
        Runtime.Step(1f / 60f);
    }

    [Fact]
    public void A_get_is_answered_on_the_main_thread_on_a_later_frame()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        // Starts at -1 so that a callback that never ran fails the last comparison.
        var calledOn = -1;
        var request = WebRequest.Get(m_Server.Url("/time")).OnDone(_ => calledOn = Environment.CurrentManagedThreadId);
        Assert.True(SpinWait.SpinUntil(() => request.Worker.IsCompleted, s_Patience));
        // The worker has finished here, yet the request isn't done: completion is published by the
        // step below, which is what puts the callback on the main thread.
        Assert.False(request.IsDone);

        Runtime.Step(1f / 60f);

        Assert.True(request.IsSuccess);
        Assert.Equal((200, "1767000000", null), (request.StatusCode, request.Text, request.Error));
        Assert.Equal(mainThread, calledOn);
    }

    [Fact]
    public void A_form_post_sends_its_fields_url_encoded_and_a_json_post_its_raw_body()
    {
        // The second value holds spaces and an ampersand on purpose: they must arrive as + and
        // %26, or the ampersand would split the field in two.
        var form = WebRequest.PostForm(m_Server.Url("/upload"), [new("BundleID", "com.vexa.game"), new("Data", "level 3 & up")]);
        var json = WebRequest.PostJson(m_Server.Url("/sheet"), "{\"rows\":[1,2]}");
        Deliver(form);
        Deliver(json);

        Assert.Equal("POST /upload application/x-www-form-urlencoded\nBundleID=com.vexa.game&Data=level+3+%26+up", form.Text);
        Assert.Equal("POST /sheet application/json; charset=utf-8\n{\"rows\":[1,2]}", json.Text);
        Assert.True(form.IsSuccess && json.IsSuccess);
    }

    [Fact]
    public void A_reply_up_to_the_bound_is_taken_and_a_larger_one_fails_without_its_body()
    {
        var full = WebRequest.Get(m_Server.Url("/full"));
        var huge = WebRequest.Get(m_Server.Url("/huge"));
        Deliver(full);
        Deliver(huge);

        Assert.True(full.IsSuccess);
        // Text.Length counts characters while the bound counts bytes, so this equality needs a
        // reply made of one-byte characters.
        Assert.Equal(WebRequest.MaxReplyBytes, full.Text.Length);
        Assert.False(huge.IsSuccess);
        Assert.Equal("", huge.Text);
        Assert.StartsWith("Reply too large", huge.Error);
    }

    [Fact]
    public void An_error_status_fails_with_its_code_and_keeps_its_body()
    {
        var request = WebRequest.Get(m_Server.Url("/missing"));
        Deliver(request);

        Assert.False(request.IsSuccess);
        Assert.Equal(404, request.StatusCode);
        Assert.Equal("nothing here", request.Text);
        Assert.Contains("404", request.Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not an address")]
    [InlineData("ftp://127.0.0.1/file")]
    public void A_bad_address_fails_like_a_lost_connection_on_a_later_frame(string url)
    {
        var calls = 0;
        var request = WebRequest.Get(url).OnDone(_ => calls++);
        Assert.False(request.IsDone);
        Assert.Equal(0, calls);

        // No wait on the worker is needed for a bad address; a single frame delivers the failure,
        // and the callback runs once, not inside Get or OnDone.
        Runtime.Step(1f / 60f);

        Assert.Equal(1, calls);
        Assert.False(request.IsSuccess);
        Assert.Equal(0, request.StatusCode);
        Assert.False(string.IsNullOrEmpty(request.Error));
    }

    [Fact]
    public void A_routine_can_wait_for_the_answer()
    {
        var host = new SceneObject("host").AddComponent<Host>();
        WebRequest? request = null;
        string? body = null;
        host.StartRoutine(Fetch(m_Server.Url("/time"), r => request = r, text => body = text));
        // StartRoutine has already run Fetch up to its yield, so request is set while body is
        // still null.
        Assert.Null(body);

        // One step both completes the request and resumes the routine that waits on it.
        Deliver(request!);

        Assert.Equal("1767000000", body);
    }

    [Fact]
    public void A_request_that_outlasts_its_timeout_fails()
    {
        // A tenth of a second lies far inside s_Patience, so the worker ends by its own timeout
        // before Deliver gives up. No reply arrived, hence status 0.
        var request = WebRequest.Get(m_Server.Url("/silent"), timeoutSeconds: 0.1f);
        Deliver(request);

        Assert.False(request.IsSuccess);
        Assert.Equal(0, request.StatusCode);
        Assert.Equal("Request timeout", request.Error);
    }

    private static IEnumerator Fetch(string url, Action<WebRequest> started, Action<string> done)
    {
        var request = WebRequest.Get(url);
        // Hands the request out before yielding, because the caller needs its Worker to know when
        // to step the frame.
        started(request);
        yield return request;
        done(request.Text);
    }
}
