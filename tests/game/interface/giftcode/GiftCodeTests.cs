/*
 * Sends codes typed by the player through the popup and GiftCodeController to a local backend, and
 * checks the coins, the level, the popup's texts and the requests made. A test opens the game,
 * confirms a code and then calls Settle with a condition, because the answers come over real HTTP
 * and take no fixed number of frames. Addresses, settings and the backend's prepared answers are
 * set before the confirm that needs them. A reward code makes two requests, the check and the use
 * report, so the request count tells how far a code got.
 */
using Tovik;
using Vexa.Scenes.Devtools;
using Vexa.Tests.Game.Interface.Shop;
using Vexa.Tools.Backend;

namespace Vexa.Tests.Game.Interface.GiftCode;

/// <summary>Gift codes typed by the player and checked with the local backend: rewards, the support upload, and every way a check can fail.</summary>
public sealed class GiftCodeTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one gets its own game and its own
    /// backend with a request count of 0.
    /// </summary>
    private readonly GiftCodeGame m_Game = new();

    /// <summary>
    /// Stops the backend server along with the game; xUnit calls it after each case.
    /// </summary>
    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// COINS500 pays coins and leaves level 1, the second code only moves the level, and WELCOME
    /// does both and works once. The spaces and the ampersand in the second code must reach the
    /// server intact for it to be found.
    /// </summary>
    [Theory]
    [InlineData("COINS500", 500, 1, false, false)]
    [InlineData("LEVEL 25 & UP", 0, 25, true, false)]
    [InlineData("WELCOME", 100, 3, true, true)]
    public void A_reward_code_pays_its_coins_and_level_saves_at_once_and_tells_the_server(string code, int gold, int level, bool startsLevel, bool isOnce)
    {
        m_Game.Open();
        m_Game.Player.gold = 20;

        m_Game.Confirm(code);
        // No frame has run since the confirm, so the loading display must come up within the press
        // itself.
        Assert.True(m_Game.Display.IsLoadingShown);
        m_Game.Settle(() => !m_Game.Codes.IsChecking);
        Assert.False(m_Game.Display.IsLoadingShown);

        Assert.Equal(20 + gold, m_Game.Player.gold);
        Assert.Equal(level, m_Game.Player.level);
        // The stored record holds the new balance before the coins have landed on the display, so
        // the reward does not depend on the flight finishing.
        Assert.Equal(20 + gold, ShopGame.Stored()!.gold);
        if (gold > 0)
        {
            // The level waits for the coins to arrive.
            Assert.Equal((gold, 20 + gold), Assert.Single(m_Game.Display.CoinFlights));
            Assert.True(m_Game.Popup.SceneObject.ActiveSelf);
            Assert.Equal(0, m_Game.Count(EventList.GamePlay.GAME_SPAWN_LEVEL));
            m_Game.Display.LandCoins();
        }

        Assert.False(m_Game.Popup.SceneObject.ActiveSelf);
        Assert.Equal(startsLevel ? 1 : 0, m_Game.Count(EventList.GamePlay.GAME_SPAWN_LEVEL));
        Assert.Equal(startsLevel ? 1 : 0, m_Game.Display.TopPanelSlides);

        // The use request arrives: a one-time code is spent, the others stay good.
        m_Game.Settle(() => m_Game.Backend.RequestCount == 2);
        // The condition compares isOnce with "the code is now invalid": true == true for WELCOME
        // once it is spent, false == false for COINS500, which stays valid.
        m_Game.Settle(() => isOnce == (m_Game.Backend.Answers.GiftCodes.Check(code) == GiftCodeTable.Invalid));
    }

    /// <summary>
    /// The second row shows that letter case and surrounding spaces do not matter.
    /// </summary>
    [Theory]
    [InlineData("quorbanty")]
    [InlineData("  QuorBanty ")]
    public void The_special_code_opens_the_log_viewer_without_asking_the_server(string typed)
    {
        var viewer = LogViewer.Of(DeveloperModules.Build())!;
        m_Game.Open();
        Assert.False(viewer.IsShown);

        m_Game.Confirm(typed);
        m_Game.Frames(3);

        Assert.True(viewer.IsShown);
        // The code is recognised before any request is made, so the log viewer opens without a
        // server answer.
        Assert.Equal(0, m_Game.Backend.RequestCount);
        Assert.False(m_Game.Codes.IsChecking);
    }

    [Fact]
    public void The_special_code_is_the_designers_setting_and_the_old_one_then_goes_to_the_server()
    {
        // The setting is replaced before the game opens. The typed " lanterns" still matches
        // "Lanterns", as spaces and case are ignored here too.
        ConfigFiles.Current.Set(GiftCodeSettings.FileName, new Newtonsoft.Json.Linq.JObject { ["logViewerCode"] = "Lanterns" });
        m_Game.Open();

        m_Game.Confirm(" lanterns");
        m_Game.Frames(3);
        Assert.Equal(0, m_Game.Backend.RequestCount);

        m_Game.Confirm("quorbanty");
        m_Game.Settle(() => !m_Game.Codes.IsChecking);
        // With the setting changed, the earlier word is an ordinary code that the backend does not
        // know.
        Assert.Equal(GiftCodeController.InvalidCode, m_Game.Popup.Hint);
    }

    [Fact]
    public void The_special_code_with_one_more_letter_goes_to_the_server_and_is_invalid()
    {
        m_Game.Open();

        // The whole code has to match; one that merely begins with the special code is checked
        // like any other.
        m_Game.Confirm("quorbantyx");
        m_Game.Settle(() => !m_Game.Codes.IsChecking);

        Assert.Equal(1, m_Game.Backend.RequestCount);
        Assert.Equal(GiftCodeController.InvalidCode, m_Game.Popup.Hint);
        // The input is emptied and the popup stays open, so another code can be typed at once.
        Assert.Equal("", m_Game.Popup.InputText);
        Assert.True(m_Game.Popup.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_error_status_with_a_reward_body_is_a_failed_connection_and_spends_nothing()
    {
        m_Game.Open();
        m_Game.Backend.Answers.Status = 500;
        // The body would be a valid reward of 500 coins and level 9, so only the status can make
        // the check fail.
        m_Game.Backend.Answers.StatusBody = "{\"gold\":500,\"level\":9}";

        m_Game.Confirm("COINS500");
        m_Game.Settle(() => !m_Game.Codes.IsChecking);
        m_Game.Frames(10);

        Assert.Equal(GiftCodeController.ErrorConnecting, m_Game.Popup.Hint);
        Assert.Equal(0, m_Game.Player.gold);
        Assert.Equal(1, m_Game.Player.level);
        // One request means that the check was made and no use report followed it.
        Assert.Equal(1, m_Game.Backend.RequestCount);
        Assert.False(m_Game.Display.IsLoadingShown);
    }

    [Fact]
    public void Without_a_server_the_code_fails_as_no_connection_and_can_be_typed_again()
    {
        GiftCodeGame.PointAt("");
        m_Game.Open();

        m_Game.Confirm("COINS500");
        m_Game.Settle(() => !m_Game.Codes.IsChecking);
        Assert.Equal(GiftCodeController.ErrorConnecting, m_Game.Popup.Hint);
        Assert.True(m_Game.Popup.IsConfirmShown);

        // The address changes while the game is running and the next confirm uses it, so it is not
        // fixed when the game opens.
        GiftCodeGame.PointAt(m_Game.Backend.BaseUrl);
        m_Game.Confirm("COINS500");
        m_Game.Settle(() => m_Game.Display.CoinFlights.Count == 1);
        Assert.Equal(500, m_Game.Player.gold);
    }

    [Fact]
    public void A_double_press_of_confirm_sends_one_check_and_pays_once()
    {
        m_Game.Open();

        m_Game.Confirm("COINS500");
        // No frame has run since the first press, so its check is still pending when this one
        // comes.
        m_Game.Popup.btnConfirm.Press();
        m_Game.Settle(() => !m_Game.Codes.IsChecking);
        m_Game.Display.LandCoins();
        m_Game.Settle(() => m_Game.Backend.RequestCount == 2);
        m_Game.Frames(10);

        Assert.Equal(500, m_Game.Player.gold);
        // The two requests are one check and one use report; a second accepted press would add its
        // own.
        Assert.Equal(2, m_Game.Backend.RequestCount);
    }

    [Fact]
    public void The_support_code_uploads_the_save_record_and_thanks_the_player()
    {
        m_Game.Open();
        m_Game.Player.gold = 4321;

        m_Game.Confirm("support");
        // The outcome of an upload is written into the input field, so that is the text to wait
        // for.
        m_Game.Settle(() => m_Game.Popup.InputText == GiftCodeController.UploadSuccess);

        Assert.False(m_Game.Popup.IsConfirmShown);
        var upload = Assert.Single(m_Game.Uploads);
        // Cuts off whatever precedes the marker, so only the save data is compared. If the marker
        // is missing, IndexOf gives -1 and the slice throws, which fails the test.
        var data = upload[upload.IndexOf("\n\nBundleID: ", StringComparison.Ordinal)..];
        Assert.StartsWith("\n\nBundleID: com.tovik.vexa\nPlayerSecret: \n--------\n{", data);
        Assert.Contains("\"gold\":4321", data);
        Assert.EndsWith("}\n--------", data);

        // Closing resets the popup for the next code.
        m_Game.Popup.btnClose.Press();
        Assert.True(m_Game.Popup.IsConfirmShown);
        Assert.Equal(PopupGiftCode.HintPrompt, m_Game.Popup.Hint);
    }

    [Fact]
    public void A_failed_upload_shows_its_error_in_the_input()
    {
        // Only the support path is wrong, so the request reaches the backend and is answered with
        // 404 instead of failing to connect.
        GiftCodeGame.PointAt(m_Game.Backend.BaseUrl, sheetPath: "/sheets/nowhere");
        m_Game.Open();

        m_Game.Confirm("SUPPORT");
        m_Game.Settle(() => m_Game.Popup.InputText.StartsWith(GiftCodeController.UploadErrorPrefix, StringComparison.Ordinal));

        Assert.Contains("404", m_Game.Popup.InputText);
        Assert.False(m_Game.Popup.IsConfirmShown);
        // Nothing may be kept by the backend for an upload that the player was told had failed.
        Assert.Empty(m_Game.Uploads);
    }

    [Fact]
    public void The_debug_paste_reaches_the_paste_service_with_the_accounts_keys()
    {
        m_Game.Open();

        // Called directly, since no code is typed for it; the result still appears in the popup's
        // input field.
        m_Game.Codes.TestSendPasteBin();
        m_Game.Settle(() => m_Game.Popup.InputText == GiftCodeController.UploadSuccess);

        var paste = Assert.Single(m_Game.Pastes);
        Assert.StartsWith("Debug Data None\n", paste);
        Assert.EndsWith(GiftCodeController.TestPasteData, paste);
    }
}
