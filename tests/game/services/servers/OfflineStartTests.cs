/*
 * Plays level one from scene load to stored win while the servers are absent, slow or sending
 * garbage. The faults are set before the puzzle scene loads, so they are in place for the start-up
 * requests. The test then waits for play to begin, solves the level and checks that the progress
 * was saved although no server time ever came.
 */
using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Scenes.Puzzle;

namespace Vexa.Tests.Game.Services.Servers;

public class OfflineStartTests : ServersFixture
{
    private static Tovik.Game Game => _BaseBehaviour.Game;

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
                // The servers answer long after the location's own time-out, which stays as shipped.
                ConfigFiles.Current.Set(ServerSettings.FileName, JObject.FromObject(new { gameServerUrl = Backend.BaseUrl, locationServerUrl = Backend.BaseUrl }));
                Answers.Delay = TimeSpan.FromSeconds(30);
                break;
            case "garbage":
                Answers.TimeBody = static () => "\u0000\u0001";
                Answers.LocationBody = static () => "{\"countryCode\": [";
                break;
        }

        PuzzleScene.Register(Runtime, PuzzleLaunch.Normal);
        Runtime.Pointer.WorldPicker = new WorldPicker();
        Runtime.Scenes.LoadNow(PuzzleScene.Name);
        var loadedAt = GameTime.FrameCount;
        Settle(static () => Game.GameState == GameState.Playing);

        // Frames ran all the while: none waited on the network.
        Assert.True(GameTime.FrameCount - loadedAt > 10);
        if (servers == "slow")
        {
            // Proves that the slow case really ran into the time-out; without this it could pass
            // with no request made.
            Assert.Contains(Logged, static m => m.StartsWith("Error get location info: Request timeout", StringComparison.Ordinal));
        }

        // Solving starts after the tiles have come to rest, as the waiting message tells when they
        // do not.
        Assert.True(RunUntil(static () => Game.listTile.All(static t => !t.IsMoving), 5f), "the tiles never landed");
        var services = _BaseBehaviour.Services!;
        // Asks for online time in the middle of play, so the win below is stored while that
        // request has no good answer.
        services.StartServerTime(TimeCheckType.AllOnline);
        PuzzlePlay.Solve(this);

        Assert.True(RunUntil(static () => _BaseBehaviour.PlayerData.level == 2), "the win was never stored");
        Assert.False(services.TimeServer().IsHaveTimeNow());
    }
}
