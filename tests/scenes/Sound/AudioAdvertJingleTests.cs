/*
 * Renders the advert jingle and measures its length, peak and loudness, then requires the step
 * from last sample to first to be no larger than the clip's own largest one percent of steps.
 */
using Vexa.Engine;
using Vexa.Scenes.Sound.Effects;
using Xunit;

namespace Vexa.Tests.Scenes.Sound;

public sealed class AudioAdvertJingleTests
{
    [Fact]
    public void The_jingle_is_heard_never_clips_and_loops_without_a_jump_at_its_seam()
    {
        var s = AudioAdvertJingle.Render(AudioClip.DefaultRate);

        Assert.InRange(s.Length / (float)AudioClip.DefaultRate, 2f, 8f);
        Assert.InRange(Waveform.Peak(s), 0.3f, 0.8f);
        Assert.True(Waveform.Rms(s) > 0.02f, "the jingle is too faint to hear");
        var seam = MathF.Abs(s[0] - s[^1]);
        Assert.True(seam <= Waveform.StepPercentile(s, 0.01f), $"the seam jumps by {seam}");
    }
}
