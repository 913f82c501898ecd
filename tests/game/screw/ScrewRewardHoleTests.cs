/*
 * Follows one bolt into a hole that is locked behind an advert, from the first tap to the paid
 * reward. The test builds the scene by hand on top of the advert game: a player record, a camera,
 * a play group and a world picker, then the level itself. Taps go through screen positions worked
 * out from that camera.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Screw;
using Vexa.Tests.Game.Services.Ads;

namespace Vexa.Tests.Game.Screw;

/// <summary>A hole behind an advert marker: it waits for the rewarded advert to pay, then takes the lifted bolt.</summary>
public sealed class ScrewRewardHoleTests : IDisposable
{
    /// <summary>
    /// Hole 2 at (0, 4) is well clear of the bar, so only its advert marker keeps the bolt out.
    /// </summary>
    private const string Level = """
        {
          "holes": [[-2, 0], [2, 0], [0, 4]],
          "bars": [{ "layer": 1, "parts": [{ "from": [-2, 0], "to": [2, 0] }], "holes": [[-2, 0], [2, 0]] }],
          "bolts": [0, 1],
          "rewardHoles": [2]
        }
        """;

    private readonly AdsGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void An_advert_hole_takes_the_bolt_only_once_its_advert_has_paid()
    {
        m_Game.OpenWithAdverts();
        Pool.Set(Pool.Get<KeshPlayerSecret>() ?? new KeshPlayerSecret());
        var camera = new SceneObject("Screw Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = KeshGamePlayGroup.ScrewCameraSize;
        camera.Depth = 10f;
        camera.Transform.Position = new Vector3(0f, 0f, -20f);
        var group = new SceneObject("Screw Play").AddComponent<KeshGamePlayGroup>();
        group.mainCamera = camera;
        Pool.Set(group);
        m_Game.Runtime.Pointer.WorldPicker = new WorldPicker();
        var level = ScrewLevelBuilder.Build(ScrewLevelReader.Parse(Level, "advert hole"), null).GetComponent<KeshLevelController>()!;
        m_Game.Frames(2);
        Vector2 At(Component piece) => new(camera.WorldToScreenPoint(piece.Transform.Position).X, camera.WorldToScreenPoint(piece.Transform.Position).Y);
        var (bolt, hole) = (level.Bolts[0], level.Holes[2]);

        m_Game.Tap(At(bolt));
        m_Game.Tap(At(hole));
        m_Game.Frames(2);
        // While the advert is open the bolt must stay lifted, because closing it with the reward
        // seats that same bolt without another tap.
        Assert.Same(bolt, level.currentBolt);
        Assert.True(hole.isReward);

        m_Game.CloseAdvert(waitForReward: true);
        Assert.False(hole.isReward);
        Assert.False(hole.rewardObj!.ActiveSelf);
        Assert.Null(level.currentBolt);
        Assert.Equal(4f, bolt.Transform.Position.Y, 1e-4f);
    }
}
