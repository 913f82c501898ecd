using System.Numerics;

namespace Tovik;

public sealed partial class GameLevel
{
    /// <summary>Turns each pin's handles so that the pin through them runs along their up: every pin but the first.</summary>
    public void SyncRotatePull()
    {
        for (var i = 1; i < ListPins.Count; i++)
        {
            var pin = ListPins[i];
            if (pin.PinData.totalPullData == TotalPullData.Two)
            {
                AlignIfOff(pin.pull1.Transform, pin.connectPin2);
                AlignIfOff(pin.pull2.Transform, pin.connectPin1);
            }
            else if (pin.connectPin1 is { } through)
            {
                SetUp(pin.pull1.Transform, -through.Transform.Forward);
            }
        }
    }

    private static void AlignIfOff(Vexa.Engine.Transform handle, Pin? through)
    {
        if (through is null)
        {
            return;
        }

        var up = Vector3.Normalize(handle.Up);
        var along = through.Transform.Forward;
        if (!PinMath.SameDirection(up, along) && !PinMath.SameDirection(up, -along))
        {
            SetUp(handle, -along);
        }
    }

    // The handle keeps lying along its pin while its up turns to the pin through it.
    private static void SetUp(Vexa.Engine.Transform handle, Vector3 up) =>
        handle.Rotation = PinMath.LookRotation(handle.Parent?.Forward ?? Vector3.UnitZ, up);
}
