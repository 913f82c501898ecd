/*
 * Grows the pin level one step at a time, as a random search that can back up, with saveStep as
 * its stack. FillNextPin builds on the top step, hangs a pin on the base's head and lets
 * FillSecondHandle try the far end. A call that adds a pin pushes a step and clears m_isBack; one
 * that adds none pops the top and sets it, so the next call draws from the leftover candidates.
 * The stack needs its start step before the first call.
 */
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

public sealed partial class DataLevel
{
    /// <summary>One generator step: attaches a pin to the last step's pin (and a second one at its other handle),
    /// or, when nothing fits, backs up one step; returns the pins it added.</summary>
    public List<PinData> FillNextPin()
    {
        var added = new List<PinData>();
        if (saveStep.Count == 0)
        {
            return added;
        }

        var item = saveStep[^1];
        // A step may hold only a second-handle pin, when the base's head had no candidates; it
        // offers no base to build on.
        if (item.currentPin == null)
        {
            m_isBack = true;
            saveStep.RemoveAt(saveStep.Count - 1);
            return added;
        }

        // After backing up, the draw is again from the pins left over for the same base. The start
        // step has no such list, so its candidates are computed afresh.
        var retry = item.listPin != null && item.prePinID != PinData.StartPin && m_isBack;
        var basePin = retry ? item.prePin! : item.currentPin;
        var candidates = retry ? item.listPin! : FillPin(basePin);
        if (retry)
        {
            Log.Info("p" + basePin.id);
        }

        var step = new RecursionData { listPin = candidates, prePin = basePin };

        // Takes back what FillSecondHandle did to this base, so that its far end can be tried
        // again.
        if (item.prePinID is not (PinData.NoBase or PinData.StartPin or RecursionData.NothingToUndo) && m_isBack)
        {
            basePin.totalPullData = TotalPullData.Two;
            basePin.prePinID = item.prePinID;
            basePin.length--;
        }

        if (candidates.Count > 0)
        {
            var pin = candidates[RandomHelper.Range(0, candidates.Count)];
            if (basePin.prePinID == PinData.NoBase)
            {
                // With one handle, this pin skips the second-handle branch when it becomes the
                // base.
                pin.totalPullData = TotalPullData.One;
            }

            basePin.listConnectPoints.Add(new ConnectPoint { pinIDPullData = basePin.id, pinIDBar = pin.id, pinPosition = pin.pinPosition });
            pin.prePinID = basePin.id;
            added.Add(pin);
            // The list is also step.listPin, so a later retry cannot draw this pin again.
            candidates.Remove(pin);
            step.currentPin = pin;
            Log.Info("PREPIN ID: " + basePin.id);
        }

        var rightAfterStart = saveStep.Count == 1;
        if (basePin.totalPullData == TotalPullData.Two && (rightAfterStart || basePin.prePinID != PinData.NoBase))
        {
            FillSecondHandle(item, basePin, step, rightAfterStart, added);
        }

        if (added.Count > 0)
        {
            saveStep.Add(step);
            m_isBack = false;
            Log.Info("pins " + string.Join(", ", added.Select(p => p.id)));
        }
        else
        {
            saveStep.RemoveAt(saveStep.Count - 1);
            m_isBack = true;
        }

        return added;
    }

    private void FillSecondHandle(RecursionData item, PinData basePin, RecursionData step, bool rightAfterStart, List<PinData> added)
    {
        List<PinData> candidates;
        if (item.listPin2 != null && item.prePinID != PinData.StartPin && m_isBack)
        {
            Log.Warning("p" + basePin.id);
            candidates = item.listPin2;
        }
        else
        {
            candidates = FillPinPullData2(basePin);
        }

        if (candidates.Count == 0)
        {
            return;
        }

        var pin = candidates[RandomHelper.Range(0, candidates.Count)];
        // Beside the start pin, the second pin is one more blocker; later, the base blocks the new
        // pin instead.
        if (rightAfterStart)
        {
            basePin.listConnectPoints.Add(new ConnectPoint { pinIDPullData = pin.id, pinIDBar = pin.id, pinPosition = pin.pinPosition });
            pin.prePinID = basePin.id;
        }
        else
        {
            basePin.totalPullData = TotalPullData.One;
            basePin.length++;
            countPin2++;
            pin.totalPullData = TotalPullData.Two;
            // Must be read before firstPoint is overwritten below, as it gives both length and
            // direction.
            var offset = pin.firstPoint - basePin.lastPoint;
            pin.length = SecondHandleLength(offset);
            pin.lastPoint = basePin.lastPoint;
            pin.pinPosition = pin.length;
            pin.prePinID = PinData.NoBase;
            pin.firstPoint = basePin.lastPoint + Vector3.Normalize(offset) * pin.length * scaleFactor;
            pin.sidePullData2 = basePin.sidePullData2;
            pin.listConnectPoints.Add(new ConnectPoint { pinIDPullData = pin.id, pinIDBar = basePin.id, pinPosition = basePin.pinPosition });
            // Keeps the base's former link for the undo, so it must come before the next line
            // replaces it.
            step.prePinID = basePin.prePinID;
            basePin.prePinID = pin.id;
        }

        added.Add(pin);
        candidates.Remove(pin);
        step.listPin2 = candidates;
        step.currentPin2 = pin;
    }

    /// <summary>The length of a pin that ends at its base's far end, from the offset between them: its whole
    /// part, and never shorter than 2 so the pin keeps a body between its handles.</summary>
    public static int SecondHandleLength(Vector3 offset)
    {
        const int ShortestSecondHandlePin = 2;
        // The cast drops the fraction: an offset of 3.5 gives 3, while 1.5 gives 1 and is raised
        // to 2.
        var length = (int)offset.Length();
        return length <= 1 ? ShortestSecondHandlePin : length;
    }
}
