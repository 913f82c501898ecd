using System.Globalization;
using Vexa.Engine;

namespace Tovik;

/// <summary>The frame-time overlay: the smoothed time of a frame and the frame rate it makes, in outlined text at the top of the screen.</summary>
public sealed class ShowFPS : Behaviour
{
    /// <summary>How much of the gap to the latest frame time is closed each frame.</summary>
    private const float Smoothing = 0.1f;

    /// <summary>The text's height as hundredths of the screen height.</summary>
    private const int FontHundredths = 2;

    private const float OutlineThickness = 1f;

    /// <summary>The top edge of the overlay as a fraction of the screen height.</summary>
    public static float topOffset;

    /// <summary>Smoothed seconds per frame.</summary>
    public float deltaTime;

    /// <summary>The overlay among the developer modules' children, switched off ones included; none without the modules.</summary>
    public static ShowFPS? Of(ModuleController? modules) => modules?.GetComponentInChildren<ShowFPS>(includeInactive: true);

    /// <summary>Whether the overlay is switched on.</summary>
    public bool IsShown => SceneObject.ActiveSelf;

    /// <summary>Switches the overlay on or off.</summary>
    public void SetShown(bool shown) => SceneObject.SetActive(shown);

    /// <summary>The overlay's text for a smoothed frame time.</summary>
    public static string Text(float deltaTime) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000f, 1f / deltaTime);

    protected override void Update() => deltaTime += (GameTime.UnscaledDeltaTime - deltaTime) * Smoothing;

    protected override void OnGUI()
    {
        var fontSize = FontHundredths * Screen.Height / 100;
        var rect = new Rect(0f, topOffset * Screen.Height, Screen.Width, fontSize);

        // The line is taller than the font size that the rectangle is given: it runs over rather than losing its lower part.
        var style = new GuiStyle { Alignment = TextAlignment.UpperLeft, FontSize = fontSize, ClipText = false };
        DrawTextWithOutline(rect, Text(deltaTime), style, Color.Black, Color.White, OutlineThickness);
    }

    /// <summary>Draws the text once in the outline colour, up and to the left of the rectangle, then in the text colour at it.</summary>
    public static void DrawTextWithOutline(Rect rect, string text, GuiStyle style, Color outColor, Color inColor, float thickness)
    {
        var shift = thickness + 1f;
        style.TextColor = outColor;
        Gui.Label(rect with { X = rect.X - shift, Y = rect.Y - shift }, text, style);
        style.TextColor = inColor;
        Gui.Label(rect, text, style);
    }
}
