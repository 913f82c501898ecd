/*
 * Plays the start of the puzzle scene with the consent screen in it, once with the default
 * settings and once with a dialog that applies. Both tests load the scene through LoadScene, then
 * run frames until the game or the screen reaches a given state. They end on the same two facts:
 * the level plays and the acceptance key is stored.
 */
using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Support;

namespace Vexa.Tests.Scenes.Consent;

/// <summary>The consent screen of the puzzle scene, as a player meets it on a first start.</summary>
public class ConsentSceneTests : GameFixture
{
    private static Tovik.Game Game => _BaseBehaviour.Game;

    private ConsentController LoadScene()
    {
        PuzzleScene.Register(Runtime);
        Runtime.Pointer.WorldPicker = new WorldPicker();
        Runtime.Scenes.LoadNow(PuzzleScene.Name);
        return Runtime.Scenes.FindFirst<ConsentController>()!;
    }

    [Fact]
    public void By_default_no_dialog_applies_and_a_new_player_goes_straight_to_level_one()
    {
        var consent = LoadScene();

        Assert.True(RunUntil(static () => Game.GameState == GameState.Playing, 5f));
        Assert.Equal(ConsentScreenState.Closed, consent.State);
        Assert.True(Prefs.HasKey(ConsentController.IS_ACCEPT_CONSENT));
    }

    [Fact]
    public void Where_a_dialog_applies_nothing_plays_until_the_player_presses_accept()
    {
        ConfigFiles.Current.Set(ConsentSettings.FileName, JObject.Parse("""{ "sdk": { "dialogState": "Applies" } }"""));
        var consent = LoadScene();

        Assert.True(RunUntil(() => consent.State == ConsentScreenState.Panel, 2f));
        // The panel is already up, so these extra frames give a level that did not wait for the
        // player the time to start.
        Frames(120);
        Assert.NotEqual(GameState.Playing, Game.GameState);

        Tap(((RectTransform)consent.btnAccept!.Transform).ScreenBounds().Center);

        Assert.True(RunUntil(static () => Game.GameState == GameState.Playing, 5f));
        Assert.False(consent.canvasConsent!.ActiveSelf);
        Assert.True(Prefs.HasKey(ConsentController.IS_ACCEPT_CONSENT));
    }
}
