namespace Vexa.Sdks;

/// <summary>The kinds of haptic pulse that the game asks for.</summary>
public enum HapticFeedback
{
    MediumImpact = 0,
    Success = 1,
    Failure = 2,
}
