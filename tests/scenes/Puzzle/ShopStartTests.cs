/*
 * Writes a player record with an unusable background into the preferences, starts the scene on it,
 * and checks that play begins on the default background with the gold untouched.
 */
using _TovikModules;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Puzzle;

/// <summary>The puzzle scene starting from a save record that an older or damaged game left behind.</summary>
public sealed class ShopStartTests : GameFixture
{
    [Fact]
    public void A_stored_background_beyond_the_designers_list_starts_on_the_default_with_the_coins_kept()
    {
        // Index 42 is both selected and unlocked, so being unlocked must not be enough to keep it.
        var stored = new PlayerSecret { gold = 1234, isFirstSetup = true, backgroundSelected = 42, listBackgroundUnlocked = [0, 42] };
        var store = new SecurePlayerPrefsModule(new JsonDotNetModule());
        store.SetObject(DataController.PLAYER_DATA_KEY, stored);
        // Has to happen before the scene starts, because the record is read during start-up.
        store.Save();

        PuzzlePlay.PlayLevelOne(this);

        var player = _BaseBehaviour.PlayerData;
        Assert.Equal(_BaseBehaviour.Game.backGroundDefault, player.backgroundSelected);
        Assert.Contains(_BaseBehaviour.Game.backGroundDefault, player.listBackgroundUnlocked!);
        Assert.Equal(1234, player.gold);
        Assert.NotNull(Controllers.Get<ShopController>());
        Assert.NotNull(Controllers.Get<GiftCodeController>());
        // The repair must also be quiet: a logged error fails the test even if play goes on.
        Assert.Equal(0, Log.ErrorCount);
    }
}
