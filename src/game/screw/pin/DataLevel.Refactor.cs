using Vexa.Engine;

namespace Tovik;

public sealed partial class DataLevel
{
    /// <summary>The final pass: drops a trailing two-handle pin, counts the one-handle pins and gives one handle
    /// to any two-handle pin that another pin names as its first blocker.</summary>
    public void Refactor()
    {
        countPin1 = 0;
        if (listPin.Count == 0)
        {
            Log.Error("Pin level has no pins to finish");
            return;
        }

        if (listPin[^1].totalPullData == TotalPullData.Two)
        {
            listPin.RemoveAt(listPin.Count - 1);
        }

        var twoHandled = new HashSet<int>();
        foreach (var pin in listPin)
        {
            if (pin.totalPullData == TotalPullData.Two)
            {
                twoHandled.Add(pin.id);
            }
        }

        foreach (var pin in listPin)
        {
            if (pin.listConnectPoints.Count == 0 || !twoHandled.Contains(pin.listConnectPoints[0].pinIDBar))
            {
                continue;
            }

            var id = pin.listConnectPoints[0].pinIDBar;
            Log.Error("ERR : " + id);
            listPin.First(p => p.id == id).totalPullData = TotalPullData.One;
        }

        // Counted after the pass, since it can give pins a single handle.
        countPin1 = listPin.Count(p => p.totalPullData == TotalPullData.One);
    }
}
