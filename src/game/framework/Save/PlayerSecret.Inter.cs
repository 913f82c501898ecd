using Vexa.Engine;

namespace Tovik;

/// <summary>The save record's count of today's interstitials.</summary>
public sealed partial class PlayerSecret
{
    /// <summary>Starts the count afresh on the first call of a new local day.</summary>
    public void CheckResetNumberInterShow()
    {
        var today = WallClock.Today;
        if (currentInterShowDate != today)
        {
            currentInterShowDate = today;
            numberInterShow = 0;
        }
    }

    public void IncreaseNumberInterShow(int value)
    {
        CheckResetNumberInterShow();
        numberInterShow += value;
    }

    public int GetNumberInterShow()
    {
        CheckResetNumberInterShow();
        return numberInterShow;
    }
}
