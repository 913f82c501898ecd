using Vexa.Engine;

namespace Tovik;

/// <summary>The solve-to-unlock screen: its restart slides the top panel away and restarts the play; its other buttons do nothing yet.</summary>
public sealed class SolveToUnlockUIController : ScreenUI
{
    internal Button? restartBtn;
    internal Button? unlockBtn;
    internal Button? screwBtn;
    internal Button? bombBtn;

    protected override void Start() => SetEvent(restartBtn, OnRestart);

    private static void OnRestart()
    {
        if (Game.isBlockButton || Pool.Get<UIGroup>() is not { } root)
        {
            return;
        }

        root.TweenPannelTop(false, static () => SolveToUnlockGamePlay.Instance?.Restart());
    }
}
