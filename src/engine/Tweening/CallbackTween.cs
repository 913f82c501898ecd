namespace Vexa.Engine;

/// <summary>A tween with no value: a delayed call, or a callback or interval placed on a sequence.</summary>
internal sealed class CallbackTween : TweenCore
{
    protected override void Begin()
    {
    }

    protected override void Render(float fraction, int loop, bool forward)
    {
    }
}
