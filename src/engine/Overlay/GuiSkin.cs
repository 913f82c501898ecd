/*
 * Supplies the styles that overlay controls use when the caller passes none, all built from one
 * shared set of colours and sizes. The colours are static, but each skin creates its own style
 * objects, so changing a property of one restyles the controls that use it without affecting
 * another skin.
 */
namespace Vexa.Engine;

/// <summary>The overlay's default look: grey translucent controls with light frames and white text, sized for a phone screen.</summary>
public sealed class GuiSkin
{
    /// <summary>The text size of the default skin, in logical pixels.</summary>
    public const int DefaultFontSize = 36;

    private const float ControlRadius = 8f;
    private const float FrameWidth = 2f;
    /// <summary>
    /// Taken off both sides: a button 200 wide leaves 176 for its text, and CalcWidth adds the same
    /// 24.
    /// </summary>
    private const float TextPadding = 12f;

    private static readonly Color s_Face = new(0.24f, 0.24f, 0.26f, 0.94f);
    private static readonly Color s_FaceHover = new(0.33f, 0.33f, 0.36f, 0.96f);
    private static readonly Color s_FacePressed = new(0.15f, 0.15f, 0.17f, 1f);
    private static readonly Color s_Frame = new(0.58f, 0.58f, 0.62f, 1f);
    private static readonly Color s_Field = new(0.08f, 0.08f, 0.09f);
    private static readonly Color s_FieldFocus = new(0.05f, 0.05f, 0.06f, 1f);
    private static readonly Color s_Panel = new(0.12f, 0.12f, 0.13f);
    private static readonly Color s_Track = new(0.1f, 0.1f, 0.11f, 0.7f);
    private static readonly Color s_Thumb = new(0.55f, 0.55f, 0.6f, 0.95f);

    /// <summary>
    /// With no padding, text starts right at the rectangle's left edge.
    /// </summary>
    public GuiStyle Label { get; } = new() { Alignment = TextAlignment.MiddleLeft, Wrap = true };

    /// <summary>
    /// Gui.Button picks one of the three fills by state; one left unset would be clear, and the
    /// background would vanish in that state.
    /// </summary>
    public GuiStyle Button { get; } = new()
    {
        Normal = s_Face,
        Hover = s_FaceHover,
        Active = s_FacePressed,
        Border = s_Frame,
        BorderWidth = FrameWidth,
        Radius = ControlRadius,
        Padding = TextPadding,
    };

    /// <summary>
    /// Hover repeats the resting fill, so only Active changes the field's look.
    /// </summary>
    public GuiStyle TextField { get; } = new()
    {
        Alignment = TextAlignment.MiddleLeft,
        Normal = s_Field,
        Hover = s_Field,
        Active = s_FieldFocus,
        Border = s_Frame,
        BorderWidth = FrameWidth,
        Radius = ControlRadius,
        Padding = TextPadding,
    };

    /// <summary>
    /// Gui.Box paints only the Normal fill, so the other states stay unset.
    /// </summary>
    public GuiStyle Box { get; } = new() { Normal = s_Panel, Border = s_Frame, BorderWidth = FrameWidth, Radius = ControlRadius };

    public GuiStyle ScrollTrack { get; } = new() { Normal = s_Track, Radius = ControlRadius };

    public GuiStyle ScrollThumb { get; } = new() { Normal = s_Thumb, Hover = Color.White, Active = Color.White, Radius = ControlRadius };

    /// <summary>The colour of the text caret in a focused field.</summary>
    public Color Caret { get; set; } = Color.White;
}
