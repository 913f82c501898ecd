/*
 * Turns game events into short effects on the board and drives the background animals. A hint
 * event lights the tiles it carries and starts one count shared by them all; BehaviourUpdate
 * advances that count and puts them out when it runs over, unless a grid click or a newer hint
 * does so first. Each leaves event starts its own routine, so bursts can overlap and the hint
 * count does not touch them. BehaviourAwake sets up the leaves template and the animals.
 */
using System.Collections;
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The short in-level effects: the hint highlight, the leaves burst and the background animals.</summary>
public sealed class EffectController : _BaseBehaviour, IController, IEventListener, IEventUpdate, IEventAwake
{
    /// <summary>A hint highlight goes out by itself after this long.</summary>
    public const float HintEffectTime = 5f;

    /// <summary>A leaves burst is given back to its pool after this long.</summary>
    public const float LeavesEffectTime = 1f;

    /// <summary>Leaves burst just above the ground.</summary>
    public const float LeavesHeight = 0.35f;

    /// <summary>
    /// Means something only while m_IsCounting is true: OnDisableAll leaves the old value standing,
    /// and the next hint sets it back to zero.
    /// </summary>
    internal float m_TimeCountAfterHint;
    internal bool m_IsCounting;
    internal readonly List<BaseComponent> m_ListHintEffect = new();
    internal List<AnimalComponent> m_ListAnimal = new();

    /// <summary>The effect templates by the names of the configuration's fields; set in the scene.</summary>
    internal IReadOnlyDictionary<string, Template> m_Templates = new Dictionary<string, Template>();

    /// <summary>The tiles highlighted now.</summary>
    public IReadOnlyList<BaseComponent> ListHintEffect => m_ListHintEffect;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void BehaviourAwake()
    {
        PrefabHelper.SetUpPrefab(LeavesTemplate());
        foreach (var animal in m_ListAnimal)
        {
            animal.OnInit();
        }
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.GamePlay.GAME_EFFECT_HINT:
                // The last hint's tiles go out first, or they would stay in the list and share the
                // new hint's full time.
                OnDisableAll();
                if (param.p0 is IEnumerable<BaseComponent> tiles)
                {
                    foreach (var tile in tiles)
                    {
                        tile.OnEnableHintEffect(true);
                        m_ListHintEffect.Add(tile);
                    }
                }

                m_TimeCountAfterHint = 0f;
                m_IsCounting = true;
                break;
            case EventList.GamePlay.GAME_GRID_CLICK:
                OnDisableAll();
                break;
            case EventList.GamePlay.GAME_LEAVES_EFFECT:
                if (param.p0 is Vector3 position)
                {
                    // Only the height is replaced: a position of (2, 0, 3) bursts at (2, 0.35, 3).
                    StartRoutine(LeavesBurst(position with { Y = LeavesHeight }));
                }

                break;
        }
    }

    public void BehaviourUpdate(float deltaTime)
    {
        foreach (var animal in m_ListAnimal)
        {
            animal.OnUpdate(deltaTime);
        }

        if (!m_IsCounting)
        {
            return;
        }

        m_TimeCountAfterHint += deltaTime;
        // The limit itself still counts as lit: 4.9 plus a step of 0.2 gives 5.1 and ends the
        // hint.
        if (m_TimeCountAfterHint > HintEffectTime)
        {
            OnDisableAll();
        }
    }

    /// <summary>Every highlight goes out and the count stops.</summary>
    public void OnDisableAll()
    {
        m_IsCounting = false;
        foreach (var tile in m_ListHintEffect)
        {
            tile.OnEnableHintEffect(false);
        }

        m_ListHintEffect.Clear();
    }

    /// <summary>
    /// Gives null without a configuration or when no template bears the configured name;
    /// LeavesBurst then ends before it clones anything.
    /// </summary>
    private Template? LeavesTemplate() =>
        Config is { } config && m_Templates.TryGetValue(config.effectLeavesObj, out var template) ? template : null;

    private IEnumerator LeavesBurst(Vector3 position)
    {
        if (LeavesTemplate() is not { } template)
        {
            yield break;
        }

        var obj = PrefabHelper.Clone(template, GamePlay.effectParent);
        obj.Transform.Position = position;
        // The emitter is optional: a clone without one is still kept for the full time and then
        // given back.
        if (obj.GetComponentInChildren<ParticleEmitter>() is { } emitter)
        {
            var theme = Game.themeConfig;
            emitter.StartColor = theme is null ? Color.White : new ColorRange(theme.leaveEffectColorMin, theme.leaveEffectColorMax);
            emitter.Play();
        }

        yield return new WaitForSeconds(LeavesEffectTime);
        PrefabHelper.Destroy(obj);
    }
}
