/*
 * Decides when a target's tree grows, shrinks and counts as finished. After each connection check
 * AfterCheckConnect compares the new water state with the old one: a change starts the water
 * moving, while an unchanged state goes straight to the tree. OnWaterGrowUpDone starts the growth,
 * by animator or by TweenScale as m_IsHaveAnim says, and both ways end in TargetGrowUpDone, which
 * sets m_IsGrowUpComplete and asks the game to check for the win. ChooseTree must have run first,
 * as it fills the part lists and the animator that these steps use.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The target's tree: its choice, growth and the done signal.</summary>
public sealed partial class GridTargetComponent
{
    public override void AfterCheckConnect()
    {
        if (!m_IsHaveWater)
        {
            m_IsHavingWater = false;
            m_IsGrowUpComplete = false;
        }

        SetColor();
        // Water neither came nor went, but its colour may have changed, so the tree is still
        // matched to it: a grown tree reports done again, an unfinished one starts growing, and a
        // wrong colour or no water shrinks it.
        if (m_IsHaveWater == m_IsOldHaveWater)
        {
            if (m_IsHaveWater && TrueColor == WaterColorIndex)
            {
                if (m_IsGrowUpComplete)
                {
                    TargetGrowUpDone();
                }
                else
                {
                    OnWaterGrowUpDone();
                }
            }
            else
            {
                m_IsGrowUpComplete = false;
                ShrinkTree();
            }

            return;
        }

        // Water has just come or gone. Only the shrinking starts here; growth is left to
        // OnWaterGrowUpDone, so that the tree does not rise ahead of its water.
        if (!(m_IsHaveWater && TrueColor == WaterColorIndex))
        {
            m_IsGrowUpComplete = false;
            ShrinkTree();
        }

        SetGrowingWater(m_IsHaveWater, m_IsHaveWater ? m_StartWater : StartPoint.CENTER);
        if (m_IsHaveWater)
        {
            RaiseSound(SoundName.WATER_CONNECT);
        }
    }

    /// <summary>The water has risen: a target of its own colour bursts and grows its tree.</summary>
    public override void OnWaterGrowUpDone()
    {
        if (!IsDone)
        {
            return;
        }

        if (m_PsWins.Length > 0)
        {
            // Version 1 plays effect 0 and version 2 or higher effect 1; with a single effect in
            // the array the upper bound drops to 0.
            m_PsWins[Math.Clamp(Game.treeEffectVersion - 1, 0, Math.Min(1, m_PsWins.Length - 1))]?.Play();
        }

        if (m_IsHaveAnim)
        {
            m_TreeAnim?.SetBool(ANIM_SCALE_UP, true);
        }
        else
        {
            TweenScale(true, TargetGrowUpDone);
        }
    }

    /// <summary>Grows or shrinks the static tree's parts together; the previous run is dropped where it stands.</summary>
    public void TweenScale(bool isGrowUp, Action? callBack)
    {
        // Dropped rather than completed, so that a growth cut short by a shrink does not report
        // the target as done.
        m_TweenScale.Kill();
        var duration = Game.isTreeGrayColor ? GrayGrowTime : GrowTime;
        var sequence = Tweens.Current.Sequence().SetTarget(this);
        foreach (var part in m_ListTransTrees)
        {
            var scale = part.ScaleTo(isGrowUp ? LARGE_SCALE : SMALL_SCALE, duration);
            if (isGrowUp)
            {
                scale.SetEase(Ease.OutBounce);
            }

            sequence.Join(scale);
        }

        if (callBack is not null)
        {
            sequence.OnComplete(callBack);
        }

        m_TweenScale = sequence;
    }

    /// <summary>The tree has grown: the target is done and the game checks for the win.</summary>
    public void TargetGrowUpDone()
    {
        m_IsGrowUpComplete = true;
        if (PlayerData.isVibrateOn)
        {
            Services?.Haptics.Play(HapticFeedback.MediumImpact);
        }

        RaiseSound(SoundName.TARGET_DONE);
        EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_COMPLETE, default);
    }

    /// <summary>
    /// An animated tree has no tween callback, so its clip reports the end of growth through this
    /// handler, which ReadyAnimatedTree attaches.
    /// </summary>
    public void OnHandleAnimationEvent(int index)
    {
        if (index == GrowDoneEvent)
        {
            TargetGrowUpDone();
        }
    }

    private void ShrinkTree()
    {
        if (m_IsHaveAnim)
        {
            m_TreeAnim?.SetBool(ANIM_SCALE_UP, false);
        }
        else
        {
            TweenScale(false, null);
        }
    }

    /// <summary>Picks the level's tree kind from the level seed, the special level or the unseeded source, and readies its parts.</summary>
    private void ChooseTree()
    {
        var game = Game;
        if (game.isSpecialLevel)
        {
            m_TargetIndex = game.typeTreeSpecialLevel;
        }
        else
        {
            // Version 3 draws from index 13 up to the model count, other versions from the static
            // models below 13.
            var (min, max) = game.addTreeVersion == AllAnimatedTrees ? (FirstAnimatedTree, m_TreeType.Length) : (0, FirstAnimatedTree);
            if (game.isRandomFlower)
            {
                m_TargetIndex = GlobalRandom.Range(min, max);
            }
            else
            {
                m_TargetIndex = RandomHelper.RangeWithSeed(game.levelSeed, min, max);
                // Moves the shared seed on so that the next target makes its own draw. The trees
                // of a level therefore depend on the order in which its targets are set up.
                game.levelSeed++;
            }
        }

        m_IsHaveAnim = m_TargetIndex >= FirstAnimatedTree;
        ShowOnly(m_TreeType, m_TargetIndex);
        // Emptied before the early return below, so that a target set up again without a usable
        // model keeps no parts of its former tree.
        m_ListTransTrees.Clear();
        m_ListMeshTrees.Clear();
        m_TreeAnim = null;
        m_EventAnim = null;
        if (m_TargetIndex < 0 || m_TargetIndex >= m_TreeType.Length || m_TreeType[m_TargetIndex] is not { } model || model.Transform.ChildCount == 0)
        {
            return;
        }

        var root = model.Transform.GetChild(0);
        if (m_IsHaveAnim)
        {
            ReadyAnimatedTree(root);
            return;
        }

        foreach (var part in root.Children)
        {
            if (part.GetComponent<Renderer>() is { } renderer)
            {
                m_ListMeshTrees.Add(renderer);
            }

            m_ListTransTrees.Add(part);
            // Static parts wait at 0.4 of full scale, the same size that a shrink returns them to.
            part.LocalScale = new Vector3(SMALL_SCALE);
        }
    }

    private void ReadyAnimatedTree(Transform root)
    {
        if (root.ChildCount == 0)
        {
            return;
        }

        var carrier = root.GetChild(0);
        m_TreeAnim = carrier.GetComponent<Animator>();
        if (m_TreeAnim is not null)
        {
            m_TreeAnim.SetBool(ANIM_SCALE_UP, false);
            // The animator stays off until StartAnim enables it.
            m_TreeAnim.Enabled = false;
        }

        m_EventAnim = carrier.GetComponent<AnimationEvent>();
        if (m_EventAnim is not null)
        {
            m_EventAnim.onAnimationEvent = OnHandleAnimationEvent;
        }

        if (carrier.ChildCount == 0)
        {
            return;
        }

        // Only renderers are collected, for the material set in OnInit; m_ListTransTrees stays
        // empty because the animator, not TweenScale, moves these parts.
        foreach (var part in carrier.GetChild(0).Children)
        {
            if (part.GetComponent<Renderer>() is { } renderer)
            {
                m_ListMeshTrees.Add(renderer);
            }
        }
    }
}
