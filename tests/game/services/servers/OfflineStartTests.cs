using Tovik;
using Vexa.Tests.Scenes.Puzzle;

namespace Vexa.Tests.Game.Services.Servers;

public class OfflineStartTests : ServersFixture
{
    [Theory]
    [InlineData("absent")]
    [InlineData("slow")]
    [InlineData("garbage")]
    public void Level_one_comes_into_play_whatever_the_servers_do(string servers)
    {
        switch (servers)
        {
            case "absent":
                PointAt("");
                break;
            case "slow":
                PointAt(Backend.BaseUrl, timeoutSeconds: 30f);
                Answers.Delay = TimeSpan.FromSeconds(30);
                break;
            case "garbage":
                Answers.TimeBody = static () => "\u0000\u0001";
                Answers.LocationBody = static () => "{\"countryCode\": [";
                break;
        }

        var located = false;
        PuzzlePlay.PlayLevelOne(this);
        var services = _BaseBehaviour.Services!;
        services.Location().RequestInfo(_ => located = true);
        services.StartServerTime(TimeCheckType.AllOnline);

        PuzzlePlay.Solve(this);

        Assert.True(RunUntil(static () => _BaseBehaviour.PlayerData.level == 2), "the win was never stored");
        Assert.False(services.TimeServer().IsHaveTimeNow());
        if (servers == "slow")
        {
            // The whole level was played while both answers were still on their way.
            Assert.False(located);
        }
    }
}
