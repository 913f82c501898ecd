using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>Our haptics: a desktop has no motor, so each pulse is logged and counted.</summary>
public sealed class HapticsStandIn : IHapticsSdk
{
    /// <summary>The pulses played so far, for inspection.</summary>
    public int Played { get; private set; }

    public void Play(HapticFeedback feedback)
    {
        Played++;
        Log.Info("haptic " + feedback);
    }
}
