/*
 * Checks how the developer menu treats the list of known devices, served by a local backend that
 * lives as long as the test. The constructor starts the server and points the sheet settings at it
 * before a level is played and the prompt opened. A device on the list unlocks the menu without a
 * code; otherwise the prompt stays and the code still works. The last test feeds the parser of the
 * list directly.
 */
using _TovikModules;
using Tovik;
using Vexa.Engine;
using Vexa.Sdks;
using Vexa.Tests.Game.Devtools;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;
using Vexa.Tools.Backend;

namespace Vexa.Tests.Scenes.Devtools;

public sealed class DeviceListTests : GameFixture
{
    /// <summary>A device of the shipped developer list.</summary>
    private const string ListedDevice = "38400000-8cf0-11bd-b23e-10b96e40000d";

    private readonly BackendServer m_Backend;
    private readonly MenuHand m_Hand;

    public DeviceListTests()
    {
        m_Backend = BackendServer.StartAsync(0).GetAwaiter().GetResult();
        SheetServerFixture.PointAt(m_Backend.BaseUrl + BackendRoutes.SheetRows, BackendAnswers.SheetToken);
        m_Hand = new MenuHand(this);
    }

    private static CheatCode Menu => ModuleController.cheatCode!;

    public override void Dispose()
    {
        m_Backend.DisposeAsync().AsTask().GetAwaiter().GetResult();
        base.Dispose();
    }

    [Theory]
    [InlineData(ListedDevice, true)]
    [InlineData("11111111-2222-3333-4444-555555555555", false)]
    public void The_prompt_opens_the_menu_by_itself_only_for_a_device_on_the_developers_list(string device, bool opens)
    {
        File.WriteAllText(Path.Combine(AppInfo.DataPath, AdvertisingIdStandIn.FileName), device);
        PuzzlePlay.PlayLevelOne(this);

        m_Hand.Release(MenuHand.TopRight, 8);
        Assert.Equal(ShowCheatCodeState.ShowPasswordInput, Menu.showCheatCodeState);
        // The prompt shows first and the list is checked behind it, so the outcome can be read
        // only after the check has ended.
        Settle(() => !Menu.IsCheckingDeviceList);

        Assert.Equal(opens, Menu.IsUnlocked);
        Assert.Equal(opens ? ShowCheatCodeState.ShowCheatCode : ShowCheatCodeState.ShowPasswordInput, Menu.showCheatCodeState);
    }

    [Fact]
    public void A_failed_list_leaves_the_prompt_and_the_code_still_opens_the_menu()
    {
        m_Backend.Answers.Status = 500;
        PuzzlePlay.PlayLevelOne(this);

        m_Hand.Release(MenuHand.TopRight, 8);
        // A failed request changes nothing on the screen, so the logged failure is what tells that
        // the answer has come.
        Settle(() => Logged.Any(m => m.StartsWith("GetIDFAListCoroutine Fail to get csv: ", StringComparison.Ordinal)));
        Assert.Equal(ShowCheatCodeState.ShowPasswordInput, Menu.showCheatCodeState);

        m_Hand.PressOverlay(540f, 200f);
        m_Hand.Type(CheatCode.GetPassword());
        Assert.Equal(ShowCheatCodeState.ShowCheatCode, Menu.showCheatCodeState);
    }

    [Fact]
    public void Only_rows_that_name_a_device_give_an_identifier_and_a_blank_one_is_nobodys()
    {
        // The identifier is the fourth cell, trimmed, and counts only if the first cell is filled:
        // bbb has no name, the Short row has no fourth cell, and the fifth cell of Tablet is
        // ignored.
        const string reply = """
            [["Name","Platform","Added","Advertising id"],
             ["Phone","android","2026-12-01","aaa"],
             ["","android","2026-12-01","bbb"],
             ["Short","android"],
             ["Blank id","android","2026-12-01","   "],
             ["Tablet","ios","2026-12-02","ccc ","extra"]]
            """;
        // The header names no device, but its first cell is filled, so it is read like any row.
        Assert.Equal(["Advertising id", "aaa", "ccc"], CheatCode.ReadDeviceIds(reply).Order(StringComparer.Ordinal));
        Assert.Empty(CheatCode.ReadDeviceIds("not rows"));
    }
}
