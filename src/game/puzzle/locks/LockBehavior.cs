using System.Collections;
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The padlock that stands on a locked tile, with its opening animation.</summary>
public sealed class LockBehavior : _BaseBehaviour
{
    private const float StartWait = 0.25f;
    private const float PunchTime = 1f;
    private const int PunchVibrato = 10;
    private const float PunchElasticity = 0.25f;
    private const float AfterPunchWait = 0.75f;
    private const float GrowScale = 1.5f;
    private const float GrowTime = 0.25f;
    private const float ShowOpenWait = 0.25f;
    private const float EndWait = 0.75f;
    private static readonly Vector3 s_Punch = new(0f, 30f, 0f);

    /// <summary>The closed look; shown when the padlock is made.</summary>
    internal SceneObject lockedSprite = null!;

    /// <summary>The open look, shown once the shackle springs.</summary>
    internal SceneObject unlockedSprite = null!;

    internal SceneObject unlockEff = null!;

    /// <summary>How long the opening animation runs in all, in seconds of game time.</summary>
    public const float UnlockDuration = StartWait + AfterPunchWait + GrowTime + ShowOpenWait + GrowTime + EndWait;

    /// <summary>The scene's art turns the looks towards the board camera; here the padlock only starts closed.</summary>
    protected override void Awake()
    {
        lockedSprite.SetActive(true);
        unlockedSprite.SetActive(false);
        unlockEff.SetActive(false);
    }

    /// <summary>Shakes, swells, springs open and fades: 2.25 s.</summary>
    public IEnumerator IEUnlockBehavior()
    {
        yield return new WaitForSeconds(StartWait);
        unlockEff.SetActive(true);
        Transform.PunchRotation(s_Punch, PunchTime, PunchVibrato, PunchElasticity);
        yield return new WaitForSeconds(AfterPunchWait);
        var scale = Transform.LocalScale.X;
        Transform.ScaleTo(scale * GrowScale, GrowTime);
        yield return new WaitForSeconds(GrowTime);
        lockedSprite.SetActive(false);
        unlockedSprite.SetActive(true);
        yield return new WaitForSeconds(ShowOpenWait);
        Transform.ScaleTo(scale, GrowTime);
        yield return new WaitForSeconds(EndWait);
        unlockEff.SetActive(false);
        unlockedSprite.SetActive(false);
    }

    /// <summary>Stops the animation where it stands, without finishing its tweens.</summary>
    public void KillTweens()
    {
        StopAllRoutines();
        Tweens.Current.KillTarget(Transform);
    }
}
