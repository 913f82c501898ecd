using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Game.Interface.GiftCode;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;
using Vexa.Tools.Backend;
using Xunit;

namespace Vexa.Tests.Scenes.Interface.GiftCode;

/// <summary>The gift-code popup in the puzzle scene, typed into and confirmed by taps against the local backend over loopback.</summary>
public sealed class GiftCodeSceneTests : GameFixture
{

    /// <summary>Long enough for the loading cover to be seen over a fast loopback.</summary>
    private static readonly TimeSpan s_SlowServer = TimeSpan.FromMilliseconds(300);

    private readonly BackendServer m_Backend;

    public GiftCodeSceneTests()
    {
        m_Backend = BackendServer.StartAsync(0).GetAwaiter().GetResult();
        GiftCodeGame.PointAt(m_Backend.BaseUrl);
    }

    private static UIGroup Group => Controllers.Get<UIController>()!.Group;

    private static PopupGiftCode Popup => Group.popupGiftCode!;

    private static Vector2 Centre(Component c) => ((RectTransform)c.Transform).ScreenBounds().Center;

    public override void Dispose()
    {
        m_Backend.DisposeAsync().AsTask().GetAwaiter().GetResult();
        base.Dispose();
    }

    [Fact]
    public void A_coins_code_typed_and_confirmed_shows_the_loading_cover_then_pays_and_closes()
    {
        OpenPopup();
        var gold = _BaseBehaviour.PlayerData.gold;
        m_Backend.Answers.Delay = s_SlowServer;

        TypeCode("COINS500");
        Assert.Equal("COINS500", Popup.InputText);
        Tap(Centre(Popup.btnConfirm));
        Assert.True(Group.loadingObj.ActiveInHierarchy);

        // The cover holds every tap while the check runs, and the code pays once: a confirm while its coins fly does nothing.
        var confirm = Centre(Popup.btnConfirm);
        Tap(confirm);
        Settle(() => !Group.loadingObj.ActiveInHierarchy);
        Assert.True(Popup.SceneObject.ActiveInHierarchy);
        Tap(confirm);
        Settle(() => !Popup.SceneObject.ActiveInHierarchy);
        Frames(30);
        Assert.False(Group.loadingObj.ActiveInHierarchy);
        Assert.Equal(gold + 500, _BaseBehaviour.PlayerData.gold);
        Assert.False(_BaseBehaviour.Game.isShowPopup);
    }

    [Fact]
    public void An_invalid_code_empties_the_field_and_says_why_and_the_close_button_puts_the_popup_away()
    {
        OpenPopup();
        var gold = _BaseBehaviour.PlayerData.gold;

        TypeCode("NOT A CODE");
        Tap(Centre(Popup.btnConfirm));
        Settle(() => Popup.Hint == GiftCodeController.InvalidCode);
        Assert.Equal("", Popup.InputText);
        Assert.False(Group.loadingObj.ActiveInHierarchy);
        Assert.Equal(gold, _BaseBehaviour.PlayerData.gold);

        Tap(Centre(Popup.btnClose));
        Assert.False(Popup.SceneObject.ActiveInHierarchy);
        Assert.Equal(PopupGiftCode.HintPrompt, Popup.Hint);
    }

    [Fact]
    public void The_special_code_typed_into_the_popup_opens_the_log_viewer_over_it_and_its_close_button_leaves_the_popup_open()
    {
        OpenPopup();
        var viewer = LogViewer.Of(ModuleController.instance)!;
        Assert.False(viewer.IsShown);

        TypeCode("QuorBanty ");
        Tap(Centre(Popup.btnConfirm));
        Frames(1);

        Assert.True(viewer.IsShown);
        Assert.Equal(0, m_Backend.RequestCount);
        Assert.Equal(Popup.Transform.Parent!.ChildCount - 1, Popup.Transform.SiblingIndex);

        // The viewer covers the popup: a tap on the popup's close button lands on the viewer, whose own close button puts it away.
        Tap(Centre(Popup.btnClose));
        Assert.True(Popup.SceneObject.ActiveInHierarchy);
        var close = Runtime.Overlay.Commands.First(static c => c.Text == LogViewer.CloseText).Rect;
        Tap(new Vector2(close.X + close.Width * 0.5f, Vexa.Engine.Screen.Height - (close.Y + close.Height * 0.5f)));
        Assert.False(viewer.IsShown);
        Assert.True(Popup.SceneObject.ActiveInHierarchy);
    }

    /// <summary>The scene's first level, with the popup opened as the settings popup opens it.</summary>
    private void OpenPopup()
    {
        PuzzlePlay.PlayLevelOne(this);
        _BaseBehaviour.Game.isShowPopup = true;
        Popup.ResetUI();
        Popup.SceneObject.SetActive(true);
        Frames(1);
    }

    /// <summary>A tap on the field, then the code typed key by key.</summary>
    private void TypeCode(string code)
    {
        Tap(Centre(Popup.giftCodeInputField));
        Assert.True(Popup.giftCodeInputField.IsFocused);
        foreach (var c in code)
        {
            Runtime.Input.PushText(c);
            Frames(1);
        }
    }
}
