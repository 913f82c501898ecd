using System.Collections;
using Vexa.Engine;

namespace Tovik;

/// <summary>Shows one of the two game modes' roots, the pipe puzzle's or the screw game's, and hides the other.</summary>
public sealed class GameSwitcher : _BaseBehaviour
{
    /// <summary>The screw root keeps its scene state this long (game time) before it is hidden.</summary>
    private const float KeshHideDelay = 0.01f;

    /// <summary>The screw game's root; none until the screw mode stands in the scene.</summary>
    internal SceneObject? Kesh;

    /// <summary>The pipe puzzle's root.</summary>
    internal SceneObject? Vexa;

    /// <summary>The puzzle's heads-up display, which hides and shows with its root.</summary>
    internal SceneObject? VexaDisplay;

    public static GameSwitcher? Instance { get; private set; }

    /// <summary>A screw level can be played: its root stands in the scene and something enters it.</summary>
    public bool HasScrewMode => Kesh is not null && enterScrewLevel is not null;

    /// <summary>
    /// Starts one screw level once the screw root shows. The screw mode sets it when it joins the scene; until then
    /// the prompt offers the advert alone.
    /// </summary>
    public Action? enterScrewLevel;

    protected override void Awake()
    {
        Instance = this;
        ActiveVexa();
        Tweens.Current.DelayedCall(KeshHideDelay, DeactiveKesh);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void ActiveVexa()
    {
        Vexa?.SetActive(true);
        VexaDisplay?.SetActive(true);
    }

    public void DeactiveVexa()
    {
        Vexa?.SetActive(false);
        VexaDisplay?.SetActive(false);
    }

    public void ActivateKesh() => Kesh?.SetActive(true);

    public void DeactiveKesh() => Kesh?.SetActive(false);

    /// <summary>Finishes the padlocks' openings at once, and after this frame hides the puzzle and shows the screw game.</summary>
    public IEnumerator IEActiveKesh()
    {
        if (LockedLevelController.Instance is { } locks)
        {
            // On the switcher, because the sweep first stops every routine of the padlock controller.
            StartRoutine(locks.FastUnlockAll(false));
        }

        yield return new WaitForEndOfFrame();
        DeactiveVexa();
        ActivateKesh();
    }

    /// <summary>The one road into a screw level: the switch runs on <paramref name="host"/>, then the level starts.</summary>
    public void EnterScrewLevel(Behaviour host)
    {
        host.StartRoutine(IEActiveKesh());
        enterScrewLevel?.Invoke();
    }
}
