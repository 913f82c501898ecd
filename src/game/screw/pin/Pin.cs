using System.Numerics;
using Vexa.Engine;
using PinBody = _Tovik_Kesh.Script.GamePlay.Bar;

namespace Tovik;

/// <summary>One pin of a pin level: its body and handles, the pins that block it, and its leaving by a pull or a fall.</summary>
public sealed partial class Pin : _KeshBaseBehaviour
{
    /// <summary>How far a pulled pin travels back along itself, and a falling one down.</summary>
    public const float LeaveDistance = 10f;

    /// <summary>How long a pull or a fall takes.</summary>
    public const float LeaveSeconds = 0.5f;

    /// <summary>A handle facing one of these sides is turned a quarter about z.</summary>
    private static readonly Vector3 s_TurnedHandle = new(0f, 0f, 90f);

    internal PinBody bar = null!;
    internal SceneObject pull1 = null!;
    internal SceneObject pull2 = null!;
    internal SceneObject tail = null!;
    public PinData PinData = new();
    public Pin? connectPin1;
    public Pin? connectPin2;

    /// <summary>The looks a pin may take; one is drawn for the whole pin.</summary>
    internal Material[] materials = [];
    public float scaleFactor = DataLevel.scaleFactor;

    private readonly List<Renderer> m_Renderers = new();

    public event Action<Pin>? OnPull;

    public event Action<Pin>? OnThrow;

    /// <summary>The pin is on its way out, pulled or falling, and takes no more taps.</summary>
    public bool IsLeaving { get; private set; }

    public bool IsFalling { get; private set; }

    /// <summary>Nothing blocks the pin and it has a single handle: a tap pulls it out.</summary>
    public bool IsFree => PinData.totalPullData == TotalPullData.One && connectPin1 is null && connectPin2 is null;

    /// <summary>The material the pin was last given.</summary>
    public Material? CurrentMaterial { get; private set; }

    /// <summary>Lays the pin out from its record: handles, body length, place and look; with <paramref name="isInitEvent"/> its taps are wired too.</summary>
    public void Init(PinData data, bool isInitEvent)
    {
        PinData = data;
        scaleFactor = DataLevel.scaleFactor;
        IsLeaving = false;
        IsFalling = false;
        Transform.LocalScale = Vector3.One;
        // Laid out in the level root's space, so that the level may stand anywhere.
        Transform.LocalRotation = Quaternion.Identity;
        pull1.Transform.LocalRotation = Quaternion.Identity;
        pull2.Transform.LocalRotation = Quaternion.Identity;
        if (IsTurnedSide(data.sidePullData))
        {
            pull1.Transform.LocalEulerAngles = s_TurnedHandle;
        }

        var far = new Vector3(0f, 0f, scaleFactor * data.length);
        var twoHandles = data.totalPullData == TotalPullData.Two;
        pull2.SetActive(twoHandles);
        tail.SetActive(!twoHandles);
        if (twoHandles)
        {
            pull2.Transform.LocalPosition = far;
            if (IsTurnedSide(data.sidePullData2))
            {
                pull2.Transform.LocalEulerAngles = s_TurnedHandle;
            }
        }
        else
        {
            tail.Transform.LocalPosition = far;
        }

        Transform.LocalPosition = data.firstPoint;
        if (data.lastPoint != data.firstPoint)
        {
            Transform.LocalRotation = PinMath.LookRotation(data.lastPoint - data.firstPoint);
        }

        bar.SetLengthBar(data.length);
        if (isInitEvent)
        {
            WireTaps(twoHandles);
        }

        RandomMat();
    }

    private static bool IsTurnedSide(SidePullData side) => side is SidePullData.SameXY_X or SidePullData.SameYZ_Z or SidePullData.SameZX_X;

    private void WireTaps(bool twoHandles)
    {
        var first = pull1.GetComponent<Pull>()!;
        var second = pull2.GetComponent<Pull>()!;
        var end = tail.GetComponent<Tail>()!;
        first.ClearListeners();
        second.ClearListeners();
        end.ClearListeners();
        bar.ClearListeners();
        first.OnPull += OnMainTap;
        bar.OnPull += OnMainTap;
        end.OnPull += OnMainTap;
        if (twoHandles)
        {
            second.currentBar = bar.SceneObject;
            second.OnPull += Vibrate;
        }
    }

    /// <summary>Gives every renderer of the pin one material drawn from <see cref="materials"/>.</summary>
    public void RandomMat()
    {
        if (materials.Length == 0)
        {
            return;
        }

        CurrentMaterial = materials[RandomHelper.Range(0, materials.Length)];
        SceneObject.GetComponentsInChildren(m_Renderers, includeInactive: true);
        foreach (var renderer in m_Renderers)
        {
            renderer.Material = CurrentMaterial;
        }
    }

    // The tap on the first handle, the body or the tail: out when free, else a shake.
    private void OnMainTap()
    {
        if (IsLeaving)
        {
            return;
        }

        if (IsFree)
        {
            PullThis();
        }
        else
        {
            Vibrate();
        }
    }

    /// <summary>The pin gets a single handle and is laid out again, without wiring its taps anew.</summary>
    public void ConvertToOne()
    {
        PinData.totalPullData = TotalPullData.One;
        Init(PinData, false);
    }

    /// <summary>Forgets the level's listeners, so that a pin used again reports only to its new level.</summary>
    public void ClearListeners()
    {
        OnPull = null;
        OnThrow = null;
    }
}
