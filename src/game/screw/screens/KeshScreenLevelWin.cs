using Vexa.Engine;

namespace Tovik;

/// <summary>The screw mode's win screen: its next button hides it and raises the end-of-level advert event.</summary>
public sealed class KeshScreenLevelWin : KeshScreenUI
{
    internal Button btnNext = null!;

    protected override void Awake() => SetEvent(btnNext, () => KeshScreenEnd.Leave(this));
}
