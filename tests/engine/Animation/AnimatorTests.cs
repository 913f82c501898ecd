/*
 * Checks the animator's clock, event marks, transitions, fades and speed on a single object. The
 * constructor builds a looping Idle and a one-second Grow, and sends event numbers through a relay
 * component into m_Heard. Each test picks a state by name or parameter, advances the runtime with
 * Play, and reads the pose from the object's transform.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Engine.Animation;

public class AnimatorTests : EngineFixture
{
    /// <summary>
    /// A sixteenth is exact in binary, so steps add up without rounding and land right on marks
    /// such as 0.5 and 1.
    /// </summary>
    private const float Frame = 1f / 16f;

    private readonly SceneObject m_Tree;
    private readonly Animator m_Animator;
    private readonly List<int> m_Heard = new();

    public AnimatorTests()
    {
        m_Tree = new SceneObject("tree");
        var relay = m_Tree.AddComponent<Tovik.AnimationEvent>();
        // The numbers are kept in the order they arrive, so a test can check both order and
        // repeats.
        relay.onAnimationEvent = m_Heard.Add;
        m_Animator = m_Tree.AddComponent<Animator>();

        var idle = new AnimationClip("idle", loop: true)
            .Add(AnimatedProperty.RotationZ, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 10f), new Keyframe(1f, 0f)))
            .AddEvent(0f, 7)
            .AddEvent(0.5f, 8);
        var grow = new AnimationClip("grow")
            .Add(AnimatedProperty.ScaleX, AnimationCurve.Line(0f, 1f, 1f, 1.5f))
            .Add(AnimatedProperty.ScaleY, AnimationCurve.Line(0f, 1f, 1f, 1.5f))
            .Add(AnimatedProperty.PositionY, AnimationCurve.Line(0f, 0f, 1f, 2f))
            .AddEvent(1f, 1);
        m_Animator.AddState("Idle", idle);
        m_Animator.AddState("Grow", grow);
    }

    private void Play(float seconds) => Runtime.RunFor(seconds, Frame);

    [Fact]
    public void A_state_played_by_name_shows_its_first_frame_at_once_and_runs_on_the_clock()
    {
        m_Animator.Play("Grow");
        // No step has run yet, so the pose at time 0 must be written by Play itself.
        Assert.Equal(Vector3.One, m_Tree.Transform.LocalScale);

        Play(0.5f);
        Assert.Equal(1f, m_Tree.Transform.LocalPosition.Y, 4);
        Assert.Equal(0.5f, m_Animator.NormalizedTime, 4);
        Assert.True(m_Animator.IsPlaying("Grow"));

        Play(1f);
        // The time is now 1.5 s on a one-second clip, so the pose holds at its end. Z has no track
        // and stays at 1.
        Assert.Equal(new Vector3(1.5f, 1.5f, 1f), m_Tree.Transform.LocalScale);
        Assert.False(m_Animator.IsPlaying("Grow"));
        Assert.False(m_Animator.IsPlaying("Idle"));
    }

    [Fact]
    public void Event_marks_fire_once_per_pass_of_a_loop_and_once_at_the_end_of_a_clamped_clip()
    {
        m_Animator.Play("Idle");
        Play(2.25f);

        // Mark 7 is passed at 0, 1 and 2 s, and mark 8 at 0.5 and 1.5 s. The normalized time keeps
        // counting through the loops instead of wrapping to 0.25.
        Assert.Equal([7, 8, 7, 8, 7], m_Heard);
        Assert.Equal(2.25f, m_Animator.NormalizedTime, 4);

        m_Heard.Clear();
        m_Animator.Play("Grow");
        Play(3f);
        // The end mark is heard once although the clip stays at its end for two more seconds.
        Assert.Equal([1], m_Heard);
    }

    [Fact]
    public void A_bool_parameter_switches_states_and_a_crossfade_blends_from_the_current_pose()
    {
        // The null source lets this transition start from Idle, which it does not name.
        m_Animator.AddTransition(new AnimatorTransition(null, "Grow", FadeSeconds: 0f) { Parameter = "ScaleUp" });
        m_Animator.AddTransition(new AnimatorTransition("Grow", "Idle", FadeSeconds: 0.25f) { Parameter = "ScaleUp", Value = false });
        m_Animator.DefaultState = "Idle";
        // The animator was enabled before it had a default state; switching it off and on makes it
        // enter Idle.
        m_Animator.Enabled = false;
        m_Animator.Enabled = true;
        Assert.True(m_Animator.IsPlaying("Idle"));

        m_Animator.SetBool("ScaleUp", true);
        Play(1.5f);
        Assert.Equal("Grow", m_Animator.CurrentState!.Name);
        // Full height shows that Grow ran to its end and was not restarted while the parameter
        // stayed true.
        Assert.Equal(2f, m_Tree.Transform.LocalPosition.Y, 4);

        // Idle has no height track, so only its rotation blends; the pose at the switch is the start of the blend.
        m_Tree.Transform.LocalEulerAngles = new Vector3(0f, 0f, 40f);
        m_Animator.SetBool("ScaleUp", false);
        // One frame is a quarter of the 0.25 s fade, so the angle must still be nearer the 40 it
        // started from than Idle's own, which is close to 0.
        Play(Frame);
        Assert.True(m_Animator.IsFading);
        var during = m_Tree.Transform.LocalEulerAngles.Z;
        Play(0.5f);

        Assert.InRange(during, 20f, 40f);
        // The fade is over by now, and Idle's rotation is keyed no higher than 10, so nothing of
        // the 40 may remain.
        Assert.True(m_Tree.Transform.LocalEulerAngles.Z < 11f);
        Assert.False(m_Animator.IsFading);
    }

    [Fact]
    public void A_switched_off_animator_stands_still_and_a_speed_parameter_scales_its_state()
    {
        var state = m_Animator.AddState("Fly", new AnimationClip("fly").Add(AnimatedProperty.PositionX, AnimationCurve.Line(0f, 0f, 4f, 4f)));
        state.SpeedParameter = "Speed";
        m_Animator.SetFloat("Speed", 2f);
        m_Animator.Play("Fly");

        Play(0.5f);
        // The clip moves one unit per clip second, so 0.5 s at speed 2 gives 1; without the
        // parameter it would be 0.5.
        Assert.Equal(1f, m_Tree.Transform.LocalPosition.X, 4);

        m_Animator.Enabled = false;
        Play(1f);
        Assert.Equal(1f, m_Tree.Transform.LocalPosition.X, 4);
    }
}
