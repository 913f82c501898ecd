using System.Numerics;
using Vexa.Engine;

namespace Vexa.Tools.Journey;

/// <summary>The player's finger on the interface: finds a button as the player sees it, by its object's name, and presses the middle of its rectangle.</summary>
/// <remarks>A press goes through the real hit tests, so a covered, hidden or dead button is reported rather than worked around.</remarks>
public sealed class ScreenPresser(Runtime runtime)
{
    /// <summary>Presses made so far.</summary>
    public int Presses { get; private set; }

    /// <summary>True while an earlier press has not yet been taken by the input.</summary>
    public bool IsBusy => runtime.Input.PendingSignals > 0;

    /// <summary>The shown, live button of that name, under an object of the other name when one is given; null when none is on the screen.</summary>
    public Button? Find(string name, string? under = null) =>
        runtime.Scenes.FindAll<Button>().Find(b => b.SceneObject.Name == name && b.SceneObject.ActiveInHierarchy && b.IsInteractable()
            && (under is null || HasAncestor(b.Transform, under)));

    /// <summary>The logical screen, within which a press can land.</summary>
    private static readonly InterfaceRect s_Screen = new(Vector2.Zero, new Vector2(1080f, 1920f));

    private Button? m_Watched;
    private Vector2 m_WatchedAt;
    private long m_WatchedFrame = -1;

    /// <summary>Whether the button is the one a press at its middle reaches, nothing covering it.</summary>
    public bool IsReachable(Button button) => Covering(button) is null;

    /// <summary>Whether a press now would land on the button: it stands where it stood a frame ago, on the screen, uncovered, and no press is still queued.</summary>
    /// <remarks>A panel that slides in carries its buttons with it; a press on a moving button is released somewhere else.</remarks>
    public bool IsReady(Button button)
    {
        var at = Middle(button);
        var frame = runtime.Time.FrameCount;
        var still = ReferenceEquals(m_Watched, button) && m_WatchedAt == at && m_WatchedFrame < frame;
        if (!ReferenceEquals(m_Watched, button) || m_WatchedAt != at)
        {
            (m_Watched, m_WatchedAt, m_WatchedFrame) = (button, at, frame);
        }

        return still && s_Screen.Contains(at) && !IsBusy && IsReachable(button);
    }

    /// <summary>Presses the button at the middle of its screen rectangle.</summary>
    /// <exception cref="JourneyFailure">Something else takes a press there.</exception>
    public void Press(Button button)
    {
        if (Covering(button) is { } other)
        {
            throw new JourneyFailure($"the button \"{Path(button.Transform)}\" is covered by \"{other}\"");
        }

        Presses++;
        var at = Middle(button);
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, at));
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, at));
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, at));
    }

    /// <summary>The button's place in the scene, as a reader would look it up.</summary>
    public static string Path(Transform transform)
    {
        var names = new List<string>();
        for (var t = transform; t is not null && names.Count < 3; t = t.Parent)
        {
            names.Insert(0, t.SceneObject.Name);
        }

        return string.Join("/", names);
    }

    private static Vector2 Middle(Button button) => ((RectTransform)button.Transform).ScreenBounds().Center;

    /// <summary>What a press at the button's middle reaches instead of it, or null when the button takes it.</summary>
    private string? Covering(Button button)
    {
        var hit = runtime.Pointer.InterfacePicker?.Pick(Middle(button));
        return hit is not null && hit.Transform.IsChildOf(button.Transform) ? null : hit is null ? "nothing of the interface" : Path(hit.Transform);
    }

    private static bool HasAncestor(Transform transform, string name)
    {
        for (var t = transform.Parent; t is not null; t = t.Parent)
        {
            if (t.SceneObject.Name == name)
            {
                return true;
            }
        }

        return false;
    }
}
