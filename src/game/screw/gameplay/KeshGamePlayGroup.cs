using Vexa.Engine;

namespace Tovik;

/// <summary>The screw mode's scene group: its cameras and scene parts, the level now shown and the helper choices the pieces read.</summary>
public sealed partial class KeshGamePlayGroup : _KeshBaseBehaviour, IGroup
{
    /// <summary>The camera of the screw levels; taps on the pieces are read through it.</summary>
    public Camera? mainCamera;
    public Camera? bgCamera;
    public Camera? cameraUI;

    /// <summary>Parent of the levels loaded as the group's children.</summary>
    public Transform? groupBoard;

    /// <summary>End-of-level particles, and the particles of a reverse-gravity level.</summary>
    public ParticleEmitter?[] psGameOverEffect = [];
    public ParticleEmitter? reverseGravityEffect;

    public Transform? transTut;

    /// <summary>Dark backdrop shown while a helper is chosen.</summary>
    public SceneObject? blackBG;

    public bool isLevelTimer;

    /// <summary>The screw level now shown, or none.</summary>
    public KeshLevelController? currentKeshLevelV2;

    public bool isUsingScrewDriver;
    public bool isUsingBoom;

    /// <summary>A helper button is held down, so the level does not take the press as a tap on empty space.</summary>
    public bool isClickRewardHelper;

    /// <summary>The kind of the level now loaded.</summary>
    public KeshGameController.GameType currentGameType;

    public int timerShowPerLevel;

    /// <summary>Bar counts gathered by the level census.</summary>
    public List<int> lstNumBlock = new();

    public void LocateGroup() => Pool.Set(this);
}
