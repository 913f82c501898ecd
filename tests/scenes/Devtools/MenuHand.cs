using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Devtools;

/// <summary>A developer's hand on the overlay: finds what it painted by its text and presses there, and types.</summary>
internal sealed class MenuHand(GameFixture fixture)
{
    /// <summary>A release point in each corner of the screen (y up).</summary>
    public static readonly Vector2 TopRight = new(1000f, 1850f);
    public static readonly Vector2 TopLeft = new(80f, 1850f);
    public static readonly Vector2 BottomLeft = new(80f, 80f);
    public static readonly Vector2 Middle = new(540f, 960f);

    /// <summary>Where the wheel turns: over the list, clear of the dropdowns that open at the middle.</summary>
    public static readonly Vector2 WheelAt = new(120f, 960f);

    private Runtime Runtime => fixture.Runtime;

    public void Release(Vector2 at, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            fixture.Tap(at);
        }
    }

    /// <summary>Every line of text the overlay painted this frame.</summary>
    public List<string> Texts() =>
        Runtime.Overlay.Commands.Where(c => c.Kind == OverlayCommandKind.Text).Select(c => c.Text!).ToList();

    public bool Shows(string text) => Texts().Contains(text);

    /// <summary>The pointer point (y up) at the middle of a painted text; the nth from the top when it shows more than once.</summary>
    public Vector2 PointOf(string text, int nth = 0)
    {
        var found = Runtime.Overlay.Commands.Where(c => c.Kind == OverlayCommandKind.Text && c.Text == text && IsWhole(c))
            .OrderBy(c => c.Rect.Y).ToList();
        Assert.True(found.Count > nth, $"the overlay shows no \"{text}\"; it shows: {string.Join(" | ", Texts())}");
        var rect = found[nth].Rect;
        return new Vector2(rect.X + rect.Width * 0.5f, Screen.Height - (rect.Y + rect.Height * 0.5f));
    }

    public void Press(string text, int nth = 0) => fixture.Tap(PointOf(text, nth));

    /// <summary>Presses a point given in overlay space (from the top left).</summary>
    public void PressOverlay(float x, float y) => fixture.Tap(new Vector2(x, Screen.Height - y));

    public void Type(string text)
    {
        foreach (var c in text)
        {
            Runtime.Input.PushText(c);
        }

        // What the typing changes shows on the frame after.
        fixture.Frames(2);
    }

    public void Erase(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Input.PushKey(Key.Backspace, true);
            fixture.Frames(1);
            Runtime.Input.PushKey(Key.Backspace, false);
            fixture.Frames(1);
        }
    }

    /// <summary>Clears the field of the entry <paramref name="entry"/> that shows <paramref name="current"/> and types <paramref name="text"/>.</summary>
    public void RetypeIn(string entry, string current, string text)
    {
        fixture.Tap(PointInRow(entry, current));
        Erase(current.Length);
        Type(text);
    }

    /// <summary>Presses the text <paramref name="text"/> on the row of the entry <paramref name="entry"/>.</summary>
    public void PressInRow(string entry, string text) => fixture.Tap(PointInRow(entry, text));

    /// <summary>Gives the search field the keyboard again and erases what it holds.</summary>
    public void ClearSearch(int length)
    {
        PressOverlay(Screen.Width - 170f, 60f);
        Erase(length);
    }

    private Vector2 PointInRow(string entry, string text)
    {
        var row = PointOf(entry).Y;
        var found = Runtime.Overlay.Commands
            .Where(c => c.Kind == OverlayCommandKind.Text && c.Text == text)
            .Select(c => new Vector2(c.Rect.X + c.Rect.Width * 0.5f, Screen.Height - (c.Rect.Y + c.Rect.Height * 0.5f)))
            .Where(p => MathF.Abs(p.Y - row) < 10f)
            .ToList();
        Assert.True(found.Count == 1, $"the entry \"{entry}\" shows no \"{text}\"");
        return found[0];
    }

    /// <summary>Types into the menu's search field.</summary>
    public void Search(string text)
    {
        PressOverlay(Screen.Width - 170f, 60f);
        Type(text);
    }

    /// <summary>Clears a field that shows <paramref name="current"/> and types <paramref name="text"/> into it.</summary>
    public void Retype(string current, string text, int nth = 0)
    {
        Press(current, nth);
        Erase(current.Length);
        Type(text);
    }

    /// <summary>Turns the wheel over a point until a text shows, or gives up.</summary>
    public void ScrollTo(string text)
    {
        for (var i = 0; i < 40 && !IsOnScreen(text); i++)
        {
            Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, WheelAt));
            Runtime.Input.Push(new PointerSignal(PointerSignalKind.Wheel, WheelAt, -1f));
            fixture.Frames(1);
        }

        Assert.True(IsOnScreen(text), $"\"{text}\" never scrolled into view");
    }

    private bool IsOnScreen(string text) =>
        Runtime.Overlay.Commands.Any(c => c.Kind == OverlayCommandKind.Text && c.Text == text && IsWhole(c));

    /// <summary>Whether a painted text shows (nearly) whole, not cut away by the view it sits in.</summary>
    private static bool IsWhole(OverlayCommand c) => c.Rect.Intersect(c.Clip).Height >= c.Rect.Height * 0.9f;
}
