/*
 * Turns events from bolts, holes, bars and the background into changes of the level's state. An
 * unscrewed bolt becomes currentBolt, a hole click moves it and screws it in, and the screw event
 * then records an undo snapshot and asks for the bars to be fastened again. A bar going away
 * prompts the win test. A tap on empty space screws a raised bolt back and may put the chosen
 * helper away.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The level's answers to its pieces: a bolt lifted or seated, a hole chosen, a bar gone, a tap on empty space.</summary>
public sealed partial class KeshLevelController
{
    /// <summary>How much the screwdriver button swells when an empty tap points at it, and how long each half takes.</summary>
    public const float AttentionScale = 1.2f;
    public const float AttentionSeconds = 0.2f;

    /// <summary>How long the click effect stays.</summary>
    public const float ClickEffectSeconds = 1f;

    /// <summary>Snapshots every bar and bolt; the raised bolt stands where it was lifted from.</summary>
    public void PushCurrentRecord(Bolt? boltRaised)
    {
        var record = new LevelRecord();
        foreach (var bar in m_Bars)
        {
            record.barData[bar] = Snapshot(bar.Transform, bar.SceneObject);
        }

        foreach (var bolt in m_Bolts)
        {
            // A raised bolt's present place is not where the move began, so its record from before
            // the lift is used; an undo then returns it to its old hole.
            record.boltData[bolt] = bolt == boltRaised ? bolt.lastDataRecord : bolt.GetCurrentDataRecord();
        }

        levelRecords.Push(record);
        EventDispatcher.RaiseEvent(KeshEventList.GamePlay.UPDATE_UNDO, null);
    }

    private static ObjectData Snapshot(Transform transform, SceneObject obj) => new()
    {
        position = transform.Position,
        rotation = transform.Rotation,
        isActive = obj.ActiveInHierarchy,
    };

    private void OnBoltScrew(object? payload)
    {
        if ((payload as SceneObject)?.GetComponent<Bolt>() is not { } bolt)
        {
            return;
        }

        // Only the bolt that was seated is forgotten; if another one is raised, it stays current.
        if (currentBolt == bolt)
        {
            currentBolt = null;
        }

        PushCurrentRecord(bolt);
        // Fastening is left to FixedUpdate, so the snapshot above is taken before this request is
        // served.
        m_FastenWanted = true;
    }

    /// <summary>
    /// A payload without a Bolt sets currentBolt to null, after which hole clicks do nothing.
    /// </summary>
    private void OnBoltUnScrew(object? payload) => currentBolt = (payload as SceneObject)?.GetComponent<Bolt>();

    private void OnBoardHoleClick(object? payload)
    {
        if (currentBolt is not { } bolt || (payload as SceneObject)?.GetComponent<BoardHole>() is not { } hole)
        {
            return;
        }

        var at = hole.Transform.Position;
        // Only X and Y come from the hole, and the bolt keeps its own depth: a hole at (1.5, -2,
        // 0) and a bolt at depth -0.3 give (1.5, -2, -0.3). The move precedes ChangeState so that
        // the bolt is screwed in at the new hole.
        bolt.Transform.Position = new Vector3(at.X, at.Y, bolt.Transform.Position.Z);
        bolt.ChangeState(Bolt.State.Screw);
        KeshGamePlay?.StartCountDownSuggest();
        ScrewEffects.Sound(KeshSoundName.Place);
        if (KeshPlayerData.isVibrateOn)
        {
            Services?.Haptics.Play(HapticFeedback.MediumImpact);
        }
    }

    private void OnBarDisabled(object? payload)
    {
        if (!m_IsWon && IsComplete())
        {
            // The mode's controller switches this level off at the win; the flag keeps a second report out meanwhile.
            m_IsWon = true;
            EventController.RaiseEvent(KeshEventList.GamePlay.LEVEL_WIN, new EventParam(null));
        }
    }

    /// <summary>
    /// A used helper ends the two-tap count, so the next screwdriver again gets its reminder before
    /// a tap can put it away.
    /// </summary>
    private void OnUsedHelper(object? payload) => m_CallUnloadScrewDriverCount = 0;

    private void OnClickEmpty(object? payload)
    {
        if (InputUtils.IsPointerOverUIObject())
        {
            return;
        }

        // The bolt has not been moved to another hole, so this seats it where it stands.
        currentBolt?.ChangeState(Bolt.State.Screw);
        var group = KeshGamePlay;
        if (group is { isClickRewardHelper: true })
        {
            return;
        }

        if (group is { isUsingBoom: true })
        {
            // The bomb is put away on the first empty tap. Its flag is cleared before the display
            // is reset and before ON_HELPER_UNLOAD brightens the board, so both happen with no
            // bomb in use.
            group.isUsingBoom = false;
            group.StartCountDownSuggest();
            KeshuiController?.ResetAll();
            EventDispatcher.RaiseEvent(KeshEventList.GamePlay.ON_HELPER_UNLOAD, HelperId.Bomb);
        }
        else if (group is { isUsingScrewDriver: true })
        {
            // The screwdriver takes two empty taps: the first finds 0, swells the button and makes
            // the count 1; the second puts the screwdriver away and returns the count to 0.
            if (m_CallUnloadScrewDriverCount == 0)
            {
                DrawAttention(Pool.Peek<UIGroup_Kesh>()?.btnScrewDriver.Transform);
                m_CallUnloadScrewDriverCount++;
            }
            else
            {
                group.isUsingScrewDriver = false;
                group.StartCountDownSuggest();
                KeshuiController?.ResetAll();
                EventDispatcher.RaiseEvent(KeshEventList.GamePlay.ON_HELPER_UNLOAD, HelperId.ScrewDriver);
                m_CallUnloadScrewDriverCount = 0;
            }
        }

        // ClickPanel sends the tap's world point; any payload that is not a Vector3 gets no
        // effect.
        if (payload is Vector3 point)
        {
            ScrewEffects.Spawn(Config?.prefabClickVfx, point, ClickEffectSeconds);
        }

        Log.Info("click empty");
    }

    private static void DrawAttention(Transform? button)
    {
        if (button is null)
        {
            return;
        }

        // The button grows to 1.2 and shrinks back, 0.2 seconds each way, and the last step sets
        // the scale to exactly one.
        button.ScaleTo(new Vector3(AttentionScale), AttentionSeconds)
            .OnComplete(() => button.ScaleTo(Vector3.One, AttentionSeconds).OnComplete(() => button.LocalScale = Vector3.One));
    }
}
