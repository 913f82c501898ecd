namespace Vexa.Sdks;

/// <summary>The platform's haptics: one pulse of a kind.</summary>
public interface IHapticsSdk
{
    void Play(HapticFeedback feedback);
}
