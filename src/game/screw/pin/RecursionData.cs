namespace Tovik;

/// <summary>One step of the pin level generator: the pins it chose and the candidates it has not tried yet.</summary>
public sealed class RecursionData
{
    /// <summary>Marks a step that changed no base pin's link, so there is nothing to undo.</summary>
    public const int NothingToUndo = -999;

    public List<PinData>? listPin;
    public List<PinData>? listPin2;
    public int prePinID = NothingToUndo;
    public PinData? prePin;
    public PinData? currentPin;
    public PinData? currentPin2;
}
