using System.Numerics;
using Vexa.Engine;

namespace Tovik;

public sealed partial class Pin
{
    /// <summary>The shake of a blocked pin: short, small, and fading.</summary>
    public const float ShakeSeconds = 0.2f;
    public const float ShakeStrength = 0.1f;
    public const int ShakeVibrato = 10;
    public const float ShakeRandomness = 90f;

    /// <summary>Slides the pin out back along itself, free of the level; it reports <see cref="OnPull"/> once out.</summary>
    public void PullThis()
    {
        if (IsLeaving)
        {
            return;
        }

        IsLeaving = true;
        StopShake();
        Transform.SetParent(null, worldPositionStays: true);
        Transform.MoveTo(Transform.Position - (Transform.Forward * LeaveDistance), LeaveSeconds)
            .OnComplete(() => OnPull?.Invoke(this));
    }

    /// <summary>Drops the pin straight down; it reports <see cref="OnThrow"/> once gone. A pin already leaving goes on as it was.</summary>
    public void Throw()
    {
        if (IsLeaving)
        {
            return;
        }

        IsLeaving = true;
        IsFalling = true;
        StopShake();
        Transform.MoveTo(Transform.Position + new Vector3(0f, -LeaveDistance, 0f), LeaveSeconds)
            .OnComplete(() => OnThrow?.Invoke(this));
    }

    /// <summary>After <paramref name="pulled"/> has left: this pin falls when it hung on that pin alone and no pin of
    /// <paramref name="list"/> is blocked by it.</summary>
    public void CheckThrow(Pin pulled, List<Pin> list)
    {
        var hungOnItAlone = (connectPin1 == pulled && connectPin2 is null) || (connectPin2 == pulled && connectPin1 is null);
        if (!hungOnItAlone)
        {
            return;
        }

        foreach (var other in list)
        {
            if (other.connectPin1 == this || other.connectPin2 == this)
            {
                return;
            }
        }

        Throw();
    }

    /// <summary>Shakes the pin where it stands, as a blocked pin answers a tap.</summary>
    public void Vibrate()
    {
        if (IsLeaving)
        {
            return;
        }

        StopShake();
        Transform.ShakePosition(ShakeSeconds, new Vector3(ShakeStrength), ShakeVibrato, ShakeRandomness);
    }

    // A shake left running would pull the pin back to where it stood.
    private void StopShake() => Tweens.Current.KillTarget(Transform, complete: true);
}
