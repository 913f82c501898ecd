namespace Tovik;

/// <summary>The play behaviour of the solve-to-unlock screen: it makes itself known as it wakes; a restart there has nothing to put back.</summary>
public sealed class SolveToUnlockGamePlay : _BaseBehaviour
{
    public static SolveToUnlockGamePlay? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void Restart()
    {
    }
}
