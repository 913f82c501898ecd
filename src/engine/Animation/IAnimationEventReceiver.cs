namespace Vexa.Engine;

/// <summary>A component that hears the event marks of the animations played on its own object.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(int parameter);
}
