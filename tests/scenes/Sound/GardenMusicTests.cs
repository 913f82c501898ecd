/*
 * Checks the background music as a loop: its length, its peak, the join between end and start, and
 * how even its loudness stays. Each test reads the clip from the shared PuzzleSounds.Music task,
 * which blocks until the music is made.
 */
using Vexa.Engine;
using Vexa.Scenes.Sound;
using Xunit;

namespace Vexa.Tests.Scenes.Sound;

public sealed class GardenMusicTests
{
    private const float WindowSeconds = 5f;

    private static AudioClip Music => PuzzleSounds.Music.Result;

    private static float[] Samples => Music.Samples;

    private static int Rate => Music.SampleRate;

    [Fact]
    public void The_loop_lasts_about_a_minute_and_never_clips()
    {
        Assert.InRange(Music.Length, 45f, 90f);
        Assert.InRange(Waveform.Peak(Samples), 0.2f, 0.8f);
    }

    [Fact]
    public void The_loop_end_runs_into_its_start_without_a_jump_or_a_dip()
    {
        var s = Samples;
        var seam = MathF.Abs(s[0] - s[^1]);
        Assert.True(seam <= Waveform.StepPercentile(s, 0.01f), $"the seam jumps by {seam}");

        // A loop that fades out and in again would pass the jump and still be heard breathing at the seam.
        var half = Rate / 2;
        var whole = Waveform.Rms(s);
        // The limits 0.4 and 2.5 are reciprocals, so the half second on each side of the seam may
        // lie about 8 dB under or over the whole.
        Assert.InRange(Waveform.Rms(s.AsSpan(0, half)), whole * 0.4f, whole * 2.5f);
        Assert.InRange(Waveform.Rms(s.AsSpan(s.Length - half)), whole * 0.4f, whole * 2.5f);
    }

    [Fact]
    public void No_stretch_of_the_loop_falls_silent_or_swells_above_the_rest()
    {
        var s = Samples;
        var window = (int)(WindowSeconds * Rate);
        var whole = Waveform.Rms(s);
        // Windows do not overlap, and a remainder shorter than five seconds is not measured.
        for (var at = 0; at + window <= s.Length; at += window)
        {
            Assert.InRange(Waveform.Rms(s.AsSpan(at, window)), whole * 0.6f, whole * 1.6f);
        }
    }
}
