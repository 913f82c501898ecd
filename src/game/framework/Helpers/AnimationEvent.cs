using Vexa.Engine;

namespace Tovik;

/// <summary>Forwards the event marks of the animations on its object to whatever code has set <see cref="onAnimationEvent"/>.</summary>
public sealed class AnimationEvent : Behaviour, IAnimationEventReceiver
{
    public Action<int>? onAnimationEvent;

    public void OnAnimationEvent(int param) => onAnimationEvent?.Invoke(param);
}
