using Tovik;
using Vexa.Engine;
using Vexa.Tools.Play;

namespace Vexa.Tests.Tools.Play;

/// <summary>What every level session does for its caller: a level that does not open is reported, and the caller's save is put back.</summary>
public class HeadlessSessionTests
{
    [Fact]
    public void A_level_that_never_opens_is_reported_by_name_and_the_save_found_before_is_put_back()
    {
        var before = Preferences.Storage;

        var e = Assert.Throws<InvalidOperationException>(() => new NeverOpens());

        Assert.Equal($"Pin level 3 did not open within {HeadlessSession.GameStartSeconds} s", e.Message);
        Assert.Same(before, Preferences.Storage);
    }

    /// <summary>A session whose level never counts as open.</summary>
    private sealed class NeverOpens : HeadlessSession
    {
        public NeverOpens() => EnterGame(KeshGameController.PathGame.Pin, 3, "Pin", static () => false);

        public override Camera Camera => throw new InvalidOperationException("no camera without a level");
    }
}
