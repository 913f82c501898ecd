using Vexa.Engine;

namespace Tovik;

/// <summary>The screw mode's lose screen: its retry button hides it and raises the end-of-level advert event.</summary>
public sealed class KeshScreenLevelLose : KeshScreenUI
{
    internal Button btnRetry = null!;

    protected override void Awake() => SetEvent(btnRetry, () => KeshScreenEnd.Leave(this));
}
