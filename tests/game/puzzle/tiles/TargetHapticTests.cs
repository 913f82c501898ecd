using Tovik;
using Vexa.Sdks;

namespace Vexa.Tests.Game.Puzzle.Tiles;

/// <summary>A tree that finishes growing gives a medium pulse, only for a player who keeps vibration on.</summary>
public sealed class TargetHapticTests : TileFixture
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_grown_tree_pulses_once_when_vibration_is_on(bool isVibrateOn, int pulses)
    {
        var haptics = new HapticsStandIn();
        Controllers.Get<ServicesController>()!.Haptics = haptics;
        _BaseBehaviour.PlayerData.isVibrateOn = isVibrateOn;
        Board(5, 5);
        Source(2, 1, rot: 0, style: 1);
        Straight(2, 2, 0);
        var target = Target(2, 3, rot: 0);

        Flood();
        Assert.True(RunUntil(() => target.IsComplete, 3f));

        Assert.Equal(pulses, haptics.Played);
        Assert.Equal(pulses, Logged.Count(m => m == "haptic MediumImpact"));
    }
}
