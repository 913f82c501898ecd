using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Ads;
using Vexa.Scenes.Puzzle;
using Vexa.Sdks;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Puzzle;

/// <summary>Plays the puzzle scene as a player would: loads it as the host does and taps the tiles through the world picker.</summary>
internal static class PuzzlePlay
{
    private const int MaxTapsPerTile = 4;
    private const float TurnSeconds = 2f;

    private static Tovik.Game Game => _BaseBehaviour.Game;

    /// <summary>Loads the scene and plays until level 1 (or the launch's level) is in play with every tile landed.</summary>
    public static void PlayLevelOne(GameFixture fixture, PuzzleLaunch? launch = null)
    {
        PuzzleScene.Register(fixture.Runtime, launch);
        fixture.Runtime.Pointer.WorldPicker = new WorldPicker();
        fixture.Runtime.Scenes.LoadNow(PuzzleScene.Name);
        Assert.True(fixture.RunUntil(static () => Game.GameState == GameState.Playing, 15f), "the first level never came into play");
        Assert.True(fixture.RunUntil(static () => Game.listTile.All(static t => !t.IsMoving), 5f), "the tiles never landed");

        // The rating request may stand over a new level: put away by "No thanks", as a player would.
        Assert.True(fixture.RunUntil(() => !Vexa.Tools.Play.Interruptions.PressAway(fixture.Runtime), 5f), "something stayed in front of the board");
    }

    /// <summary>Waits for the interstitial between levels and closes it as a player does, by its close button once it shows.</summary>
    public static void CloseInterstitial(GameFixture fixture)
    {
        Assert.True(fixture.RunUntil(static () => AdvertScreen.Current is { FullScreen: AdvertFormat.Interstitial, CanClose: true }, 10f), "no interstitial came");
        fixture.Frames(1);
        var overlay = fixture.Runtime.Scenes.FindFirst<AdvertOverlayView>()!;
        fixture.Tap(((RectTransform)overlay.m_FullScreen.Close.Transform).ScreenBounds().Center);
        Assert.Null(AdvertScreen.Current.FullScreen);
    }

    public static Vector2 ScreenPoint(BaseComponent tile)
    {
        var at = Camera.Main!.WorldToScreenPoint(tile.CenterPos);
        return new Vector2(at.X, at.Y);
    }

    /// <summary>The tiles a tap turns: pipes, fountains and trees alike, but no blank and none that the level fixes.</summary>
    public static List<BaseComponent> Turnable() =>
        Game.listTile.Where(static t => t is not GridNoneComponent && !t.IsLock).ToList();

    public static void TapAndWait(GameFixture fixture, BaseComponent tile)
    {
        fixture.Tap(ScreenPoint(tile));
        fixture.RunUntil(() => !tile.IsRotating, TurnSeconds);
    }

    /// <summary>Taps each tile until it stands at its true step, as long as play lasts.</summary>
    public static void Solve(GameFixture fixture)
    {
        foreach (var tile in Turnable())
        {
            for (var taps = 0; taps < MaxTapsPerTile && !tile.IsTrueRot() && Game.GameState == GameState.Playing; taps++)
            {
                TapAndWait(fixture, tile);
            }
        }
    }
}
