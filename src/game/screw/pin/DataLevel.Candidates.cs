using System.Numerics;

namespace Tovik;

public sealed partial class DataLevel
{
    private const float HalfStep = 0.5f;

    /// <summary>Every pin that can be attached at the head of <paramref name="pre"/> without crossing another pin.</summary>
    public List<PinData> FillPin(PinData pre) => Candidates(pre, false);

    /// <summary>Every pin that can be attached at the far end of <paramref name="pre"/> without crossing another pin.</summary>
    public List<PinData> FillPinPullData2(PinData pre) => Candidates(pre, true);

    private List<PinData> Candidates(PinData pre, bool secondHandle)
    {
        var found = new List<PinData>();
        for (var length = minPinLength; length <= maxPinLength; length++)
        {
            for (var position = 1; position <= length - 2; position++)
            {
                if ((secondHandle ? AddPinPullData2(pre, length, position) : AddPin(pre, length, position)) is { } pin)
                {
                    found.Add(pin);
                }
            }
        }

        return found;
    }

    /// <summary>One try at a pin of this length attached at <paramref name="position"/> to the head of <paramref name="pre"/>; none when it would cross another pin.</summary>
    public PinData? AddPin(PinData pre, int length, int position) => Attach(pre, length, position, secondHandle: false);

    /// <summary>The same try at the far end of <paramref name="pre"/>, along its second handle's side.</summary>
    public PinData? AddPinPullData2(PinData pre, int length, int position) => Attach(pre, length, position, secondHandle: true);

    private PinData? Attach(PinData pre, int length, int position, bool secondHandle)
    {
        var pin = CreatePin(-1);
        pin.length = length;
        pin.pinPosition = position;
        var sign = RandomAddMinus();
        pin.direction = sign;
        var basePoint = secondHandle ? pre.lastPoint : pre.firstPoint;
        var side = secondHandle ? pre.sidePullData2 : pre.sidePullData;
        Vector3 axis;
        switch (side)
        {
            case SidePullData.SameXY_Y or SidePullData.SameYZ_Y:
                axis = Vector3.UnitY;
                pin.sidePullData = sign < 0 ? SidePullData.SameZX_X : SidePullData.SameZX_Z;
                break;
            case SidePullData.SameYZ_Z or SidePullData.SameZX_Z:
                axis = Vector3.UnitZ;
                pin.sidePullData = sign < 0 ? SidePullData.SameXY_Y : SidePullData.SameXY_X;
                break;
            default:
                axis = Vector3.UnitX;
                pin.sidePullData = sign < 0 ? SidePullData.SameYZ_Y : SidePullData.SameYZ_Z;
                break;
        }

        pin.firstPoint = basePoint + axis * (sign * position);
        pin.lastPoint = pin.firstPoint - axis * (sign * length);
        if (!CheckPin(pin, pre))
        {
            return null;
        }

        RefactorSidePull2(pin);
        return pin;
    }

    // True when the pin crosses no pin of any step other than its base.
    private bool CheckPin(PinData pin, PinData pre)
    {
        foreach (var step in saveStep)
        {
            foreach (var other in new[] { step.currentPin, step.currentPin2 })
            {
                if (other != null && other != pre && IsCollisionPin(pin, other))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>True when the two pins' segments, head to end, meet within the margin; parallel pins never do.</summary>
    public bool IsCollisionPin(PinData p, PinData q) => IsIntersection(p.firstPoint, p.lastPoint, q.firstPoint, q.lastPoint);

    private bool IsIntersection(Vector3 pHead, Vector3 pEnd, Vector3 qHead, Vector3 qEnd)
    {
        var u = pEnd - pHead;
        var v = qEnd - qHead;
        var w = pHead - qHead;
        var uv = Vector3.Dot(u, v);
        var vv = v.LengthSquared();
        var denominator = u.LengthSquared() * vv - uv * uv;
        if (denominator == 0f || vv == 0f)
        {
            return false;
        }

        var t = (Vector3.Dot(w, v) * uv - Vector3.Dot(u, w) * vv) / denominator;
        var s = (Vector3.Dot(w, v) + uv * t) / vv;
        if (t is < 0f or > 1f || s is < 0f or > 1f)
        {
            return false;
        }

        return Vector3.Distance(pHead + u * t, qHead + v * s) <= marginOfError;
    }

    /// <summary>A new pin numbered by the current step count, of the given length (or a random one for -1)
    /// and with one or two handles at random.</summary>
    public PinData CreatePin(int length) => new()
    {
        id = saveStep.Count,
        length = length == -1 ? RandomHelper.Range(minPinLength, maxPinLength) : length,
        totalPullData = (TotalPullData)RandomHelper.Range(0, 2),
    };

    private static float RandomAddMinus() => RandomHelper.Range(0, 2) != 0 ? HalfStep : -HalfStep;

    // Places the start pin: head at the origin, pointing along a random side by its length.
    private static void SetPositionPin(PinData pin)
    {
        pin.firstPoint = Vector3.Zero;
        RandomLastPoint(pin);
    }

    // The start pin's end: one coordinate of the origin moved by its length along a random side, either way.
    private static void RandomLastPoint(PinData pin)
    {
        var side = (SidePullData)RandomHelper.Range(0, 6);
        var sign = RandomAddMinus();
        pin.direction = sign;
        var reach = sign * pin.length;
        pin.lastPoint = side switch
        {
            SidePullData.SameXY_X or SidePullData.SameXY_Y => new Vector3(0f, 0f, pin.firstPoint.Z + reach),
            SidePullData.SameYZ_Y or SidePullData.SameYZ_Z => new Vector3(pin.firstPoint.X + reach, 0f, 0f),
            _ => new Vector3(0f, pin.firstPoint.Y + reach, 0f),
        };
        pin.sidePullData = side;
        RefactorSidePull2(pin);
    }

    // A two-handle pin's second handle faces its first when it was placed forward, and the mirror side otherwise.
    private static void RefactorSidePull2(PinData pin)
    {
        if (pin.totalPullData != TotalPullData.Two)
        {
            return;
        }

        pin.sidePullData2 = pin.direction > 0 ? pin.sidePullData : Mirror(pin.sidePullData);
    }

    /// <summary>The side paired with this one: 0 and 1, 2 and 3, 4 and 5 swap.</summary>
    public static SidePullData Mirror(SidePullData side) => (SidePullData)((int)side ^ 1);
}
