using Vexa.Engine;

namespace Tovik;

/// <summary>The pin level on screen: its pins, the level record they came from, and the win once no pin is left.</summary>
public sealed partial class GameLevel : _KeshBaseBehaviour
{
    private const int DefaultMaxPinLength = 4;
    private const int DefaultNumberPin = 10;

    public List<Pin> ListPins = new();
    public DataLevel? DataLevel;
    public int maxPinLength = DefaultMaxPinLength;
    public int numberPin = DefaultNumberPin;

    /// <summary>The template of one pin, which the scene gives.</summary>
    internal Template? prefabPin;

    /// <summary>Sizes the level root to the view once its pins stand; the scene gives it.</summary>
    internal Action<GameLevel>? fitLevel;

    private bool m_IsWin;
    private int m_countOldPin = -1;

    /// <summary>Whether the level shown has been won.</summary>
    public bool IsWin => m_IsWin;

    /// <summary>Builds pin level <paramref name="level"/> (from 1) of the mode's pin level list in place of the one shown.</summary>
    public void InitNewLevel(int level)
    {
        if (KeshGame.isHaveGiftBoxProgress)
        {
            KeshuiController?.SetProgressGiftBox(true);
        }

        ClearLevel();
        if (Config?.DataLevelList is not { ListLevels.Count: > 0 } list)
        {
            Log.Error("The pin level list is empty; no pin level is built");
            return;
        }

        SetDataLevel(list.GetLevel(level));
        numberPin = DataLevel!.numberPin;
        maxPinLength = DataLevel.maxPinLength;
        SetupOrbit(KeshGamePlay?.mainCameraZund);
    }

    /// <summary>Builds the pins of <paramref name="data"/> under the level root and links each to the pins that block it.</summary>
    public void SetDataLevel(DataLevel data)
    {
        DataLevel = data;
        m_IsWin = false;
        ListPins = new List<Pin>();
        if (prefabPin is null)
        {
            Log.Error("The pin level has no pin template");
            return;
        }

        foreach (var pinData in data.listPin)
        {
            var pin = prefabPin.Build(Transform).GetComponent<Pin>()!;
            pin.Init(pinData, true);
            Listen(pin);
            ListPins.Add(pin);
        }

        LinkPins();
        SyncRotatePull();
        fitLevel?.Invoke(this);
    }

    private void Listen(Pin pin)
    {
        pin.ClearListeners();
        pin.OnPull += OnPinPulled;
        pin.OnThrow += OnPinFallen;
    }

    // Each pin's connect points name the pins that block it; two points naming one id find two pins of that id.
    private void LinkPins()
    {
        foreach (var pin in ListPins)
        {
            pin.connectPin1 = null;
            pin.connectPin2 = null;
            var points = pin.PinData.listConnectPoints;
            if (points.Count == 0)
            {
                continue;
            }

            pin.connectPin1 = ListPins.FirstOrDefault(p => p.PinData.id == points[0].pinIDBar);
            if (points.Count == 2)
            {
                pin.connectPin2 = ListPins.FirstOrDefault(p => p.PinData.id == points[1].pinIDBar && p != pin.connectPin1);
            }

            if (pin.connectPin1 == pin.connectPin2)
            {
                pin.connectPin2 = null;
            }
        }
    }

    /// <summary>Pulls out the first pin that is free to leave; nothing when none is.</summary>
    public void GetHint()
    {
        // A pin on its way out, or one that a second link still holds, is no answer.
        ListPins.FirstOrDefault(p => p.IsFree && !p.IsLeaving)?.PullThis();
    }

    // The pulled pin's blockers are freed; a pin that hung on it alone falls; the last pin left falls too.
    private void OnPinPulled(Pin pulled)
    {
        if (!ListPins.Remove(pulled))
        {
            // A pin of a level since replaced.
            SceneObject.Destroy(pulled.SceneObject);
            return;
        }

        foreach (var other in ListPins.ToList())
        {
            other.CheckThrow(pulled, ListPins);
            if (other.connectPin1 == pulled)
            {
                other.connectPin1 = null;
            }
            else if (other.connectPin2 == pulled)
            {
                other.connectPin2 = null;
            }
        }

        SceneObject.Destroy(pulled.SceneObject);
        if (ListPins.Count == 1)
        {
            ListPins[0].Throw();
        }

        CheckWin();
    }

    private void OnPinFallen(Pin fallen)
    {
        ListPins.Remove(fallen);
        SceneObject.Destroy(fallen.SceneObject);
        CheckWin();
    }

    // The level is won once no pin is left, however the last one went, and only once.
    private void CheckWin()
    {
        if (m_IsWin || ListPins.Count > 0 || DataLevel is null)
        {
            return;
        }

        m_IsWin = true;
        UI?.txtZund?.SetActive(false);
        EventController.RaiseEvent(KeshEventList.GamePlay.LEVEL_WIN, new EventParam(null));
    }

    // Old pins are switched off first, then let go of: destruction waits for the frame's end, and the camera
    // measures the new level before that.
    private void ClearLevel()
    {
        var children = new List<SceneObject>();
        foreach (var child in Transform.Children)
        {
            children.Add(child.SceneObject);
        }

        foreach (var pin in ListPins)
        {
            if (pin.Transform.Parent != Transform)
            {
                children.Add(pin.SceneObject);
            }
        }

        foreach (var child in children)
        {
            child.SetActive(false);
        }

        foreach (var child in children)
        {
            Tweens.Current.KillTarget(child.Transform);
            child.Transform.SetParent(null, worldPositionStays: true);
            SceneObject.Destroy(child);
        }

        ListPins.Clear();
    }

    private void SetupOrbit(Camera? camera) => camera?.SceneObject.GetComponent<CameraTargetOrientationScript>()?.SetupCamera(Transform);
}
