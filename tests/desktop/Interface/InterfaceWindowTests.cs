/*
 * Builds a small interface tree, has InterfaceSnapshot render it to a PNG at the given window
 * size, and checks colours at chosen points. Add creates the graphics and Place sets them in
 * logical coordinates counted from the lower left. At turns the same coordinates into picture
 * pixels, so one set of points serves both window shapes. Colours are checked against ranges,
 * which leaves room for scaling and smoothing of the art.
 */
using System.Numerics;
using SkiaSharp;
using Vexa.Desktop.Interface;
using Vexa.Engine;
using Vexa.Tests.Support;
using Image = Vexa.Engine.Image;

namespace Vexa.Tests.Desktop.Interface;

/// <summary>Draws a small screen in a real window and checks what landed in the framebuffer.</summary>
public sealed class InterfaceWindowTests : EngineFixture
{
    /// <summary>
    /// Opposite edges add up to 112 of the sprite's 176 width and 120 of its 160 height, leaving 64
    /// by 40 to stretch.
    /// </summary>
    private static readonly Vector4 s_ButtonBorder = new(56f, 68f, 56f, 52f);

    /// <summary>
    /// 540 by 960 has the logical screen's own shape and no bars. 760 by 1000 scales by 1000/1920,
    /// about 0.52, so the picture is 562.5 wide with bars of about 99.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(760, 1000)]
    public void The_logo_sliced_buttons_a_ring_and_an_outlined_label_reach_the_window(int width, int height)
    {
        if (!Vexa.Desktop.Host.DisplayCheck.CanOpen())
        {
            return;
        }

        var canvas = new SceneObject("Canvas", null, rect: true).AddComponent<Canvas>();
        Add<Image>(canvas.Transform, "Garden", r => r.Stretch()).Sprite = Sprite.FromFile("backgrounds/garden.svg", new Vector2(1080f, 1920f));
        Add<Image>(canvas.Transform, "Logo", r => Place(r, new Vector2(540f, 1620f), new Vector2(690f, 288f))).Sprite = Sprite.FromFile("ui/logo.svg", new Vector2(460f, 192f));

        var button = Add<Image>(canvas.Transform, "Play", r => Place(r, new Vector2(540f, 420f), new Vector2(560f, 170f)));
        button.Sprite = Sprite.FromFile("ui/button-green.svg", new Vector2(176f, 160f)).WithBorder(s_ButtonBorder);
        button.Type = ImageType.Sliced;
        button.SceneObject.AddComponent<Button>();
        var label = Add<Text>(button.Transform, "Label", r => r.Stretch(new Vector4(0f, 20f, 0f, 0f)));
        label.Value = "Play";
        label.FontSize = 80f;
        label.OutlineColor = Color.FromHex("#2F8A2E");
        label.OutlineWidth = 6f;

        var buy = Add<Image>(canvas.Transform, "Buy", r => Place(r, new Vector2(540f, 200f), new Vector2(400f, 150f)));
        buy.Sprite = Sprite.FromFile("ui/button-yellow.svg", new Vector2(176f, 160f)).WithBorder(s_ButtonBorder);
        buy.Type = ImageType.Sliced;
        // Being disabled is what the colour check at (380, 235) relies on: the yellow art must
        // come out nearly grey.
        buy.SceneObject.AddComponent<Button>().Interactable = false;
        var price = Add<Text>(buy.Transform, "Price", r => r.Stretch(new Vector4(0f, 20f, 0f, 0f)));
        price.Value = "+200";
        price.FontSize = 64f;
        price.OutlineColor = Color.FromHex("#D4850F");
        price.OutlineWidth = 5f;

        var ring = Add<Image>(canvas.Transform, "Ring", r => Place(r, new Vector2(540f, 960f), new Vector2(300f, 300f)));
        ring.Sprite = Sprite.FromSvg("ring", """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><circle cx="50" cy="50" r="42" fill="none" stroke="#54BE38" stroke-width="14"/></svg>""", new Vector2(100f, 100f));
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ring.FillAmount = 0.6f;

        var praise = Add<Text>(canvas.Transform, "Praise", r => Place(r, new Vector2(540f, 700f), new Vector2(900f, 140f)));
        praise.Value = "Nicely Done! +40 <sprite name=\"coin\">";
        praise.FontSize = 84f;
        praise.OutlineColor = Color.FromHex("#C5443C");
        praise.OutlineWidth = 8f;

        // Size and process id in the name keep the two cases and parallel runs from overwriting
        // each other.
        var png = Path.Combine(Path.GetTempPath(), $"vexa-interface-{width}x{height}-{Environment.ProcessId}.png");
        var frames = InterfaceSnapshot.Capture(Runtime, Path.Combine(AppInfo.ContentPath, "art"), png, width, height);
        Assert.True(frames < 600, "the art never became ready");

        using var shot = SKBitmap.Decode(png);
        Assert.Equal(width, shot.Width);
        // The button's left edge is at 540 - 560/2 = 260, so this point is 40 units inside it,
        // away from the middle.
        var buttonFace = At(shot, 300f, 460f);
        Assert.True(buttonFace.Green > 150 && buttonFace.Red < 170 && buttonFace.Blue < 120, $"button face is {buttonFace}");
        // The ring art is drawn at three times its size, so its stroke spans 105 to 147 units from
        // the centre; this point is 130 above it.
        var ringTop = At(shot, 540f, 1090f);
        Assert.True(ringTop.Green > 150 && ringTop.Red < 150, $"ring top is {ringTop}");
        // The offset (-120, 70) from the centre is about 139 units, still within the stroke, so
        // only the fill amount can leave this point empty.
        var ringGap = At(shot, 420f, 1030f);
        Assert.False(ringGap.Green > 150 && ringGap.Red < 100 && ringGap.Blue < 100, $"the unfilled part of the ring is drawn: {ringGap}");
        // Yellow has far more red than blue, so nearly equal values mean that the colour was taken
        // out.
        var disabled = At(shot, 380f, 235f);
        Assert.True(Math.Abs(disabled.Red - disabled.Blue) < 12 && disabled.Red > 120, $"the disabled button keeps its colour: {disabled}");
        // Only the garden reaches this corner, so it shows that the background is stretched over
        // the whole screen.
        var sky = At(shot, 40f, 1880f);
        Assert.True(sky.Blue > 200, $"sky is {sky}");
        // Compares the two shapes by cross-multiplying: 760 * 1920 exceeds 1000 * 1080, while 540
        // * 1920 equals 960 * 1080, so only the wide case has a side bar to test.
        if (width * Screen.Height > height * Screen.Width)
        {
            var bar = shot.GetPixel(2, height / 2);
            Assert.True(bar.Red < 40 && bar.Blue < 100, $"the letterbox bar is drawn over: {bar}");
        }
    }

    /// <summary>The colour at a logical point of the letterboxed screen.</summary>
    private static SKColor At(SKBitmap shot, float x, float y)
    {
        // Works out the fit here without asking the drawing code. At 540 by 960 the scale is 0.5,
        // so logical (540, 1090) becomes pixel (270, 415).
        var scale = MathF.Min(shot.Width / (float)Screen.Width, shot.Height / (float)Screen.Height);
        var left = (shot.Width - Screen.Width * scale) * 0.5f;
        var top = (shot.Height - Screen.Height * scale) * 0.5f;
        return shot.GetPixel((int)(left + x * scale), (int)(top + (Screen.Height - y) * scale));
    }

    /// <summary>
    /// rect: true is what makes the cast to RectTransform valid.
    /// </summary>
    private static T Add<T>(Transform parent, string name, Action<RectTransform> place) where T : Graphic, new()
    {
        var obj = new SceneObject(name, parent, rect: true);
        place((RectTransform)obj.Transform);
        return obj.AddComponent<T>();
    }

    /// <summary>
    /// With both anchors on the parent's lower left corner, the size delta is the full size and the
    /// position counts from that corner.
    /// </summary>
    private static void Place(RectTransform rect, Vector2 centre, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = size;
        rect.AnchoredPosition = centre;
    }
}
