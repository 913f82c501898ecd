/*
 * Checks how a text field takes focus, characters and keys from simulated input. The constructor
 * builds the field with its text, hint and caret on the canvas and collects submitted values in a
 * list. The typing and key helpers queue input and then step the runtime, so the field has handled
 * it before the asserts run.
 */
using System.Numerics;
using Vexa.Engine;

namespace Vexa.Tests.Engine.Interface;

public sealed class TextInputTests : InterfaceFixture
{
    private static readonly Vector2 s_Field = new(540f, 960f);
    private readonly TextInput m_Input;
    private readonly List<string> m_Submitted = new();

    public TextInputTests()
    {
        var rect = Element(Canvas.Transform, "Code", s_Field, new Vector2(500f, 100f));
        With<Image>(rect);
        var text = With<Text>(Element(rect, "Text", new Vector2(250f, 50f), new Vector2(460f, 80f)));
        var placeholder = With<Text>(Element(rect, "Hint", new Vector2(250f, 50f), new Vector2(460f, 80f)));
        placeholder.Value = "Enter a code";
        var caret = With<Image>(Element(text.RectTransform, "Caret", Vector2.Zero, new Vector2(4f, 40f)));
        m_Input = rect.SceneObject.AddComponent(new TextInput { TextComponent = text, Placeholder = placeholder, Caret = caret, CharacterLimit = 6 });
        m_Input.OnSubmit.AddListener(m_Submitted.Add);
    }

    [Fact]
    public void A_click_focuses_typing_fills_backspace_erases_and_enter_submits()
    {
        Type("abc");
        Assert.Equal("", m_Input.Value);

        Tap(s_Field);
        Assert.True(m_Input.IsFocused);
        // Eight characters arrive but the limit is 6, so the last two are dropped.
        Type("GIFT2025");
        Assert.Equal("GIFT20", m_Input.Value);
        Assert.Equal("GIFT20", m_Input.TextComponent!.Value);
        Assert.False(m_Input.Placeholder!.SceneObject.ActiveSelf);

        // The full name is needed because in an expression Key alone means the helper method of
        // this class.
        Key(Vexa.Engine.Key.Backspace);
        Assert.Equal("GIFT2", m_Input.Value);
        Key(Vexa.Engine.Key.Enter);
        Assert.Equal(["GIFT2"], m_Submitted);
        Assert.False(m_Input.IsFocused);
    }

    [Fact]
    public void A_click_elsewhere_ends_the_edit()
    {
        Tap(s_Field);
        // This point is 860 units from the field vertically, far more than its height of 100, so
        // the tap misses it.
        Tap(new Vector2(100f, 100f));
        Assert.False(m_Input.IsFocused);
        Type("x");
        Assert.Equal("", m_Input.Value);
    }

    [Theory]
    [InlineData(InputContentType.IntegerNumber, "-12.5a3", "-1253")]
    [InlineData(InputContentType.DecimalNumber, "-1.2.5", "-1.25")]
    [InlineData(InputContentType.Standard, "a b-1", "a b-1")]
    public void The_content_type_filters_what_is_typed(InputContentType type, string typed, string kept)
    {
        m_Input.ContentType = type;
        // Replaces the limit of 6 so that the content type alone decides: the integer case loses
        // the dot and the letter, the decimal case only its second dot.
        m_Input.CharacterLimit = 0;
        m_Input.Focus();
        Type(typed);
        Assert.Equal(kept, m_Input.Value);
    }

    private void Type(string text)
    {
        foreach (var c in text)
        {
            Runtime.Input.PushText(c);
        }

        Runtime.Step(1f / 60f);
    }

    private void Key(Key key)
    {
        // Press and release get a step each, so the key is seen down for one frame before it goes
        // up.
        Runtime.Input.PushKey(key, true);
        Runtime.Step(1f / 60f);
        Runtime.Input.PushKey(key, false);
        Runtime.Step(1f / 60f);
    }
}
