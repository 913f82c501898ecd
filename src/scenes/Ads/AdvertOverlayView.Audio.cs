using System.Numerics;
using Vexa.Engine;
using Vexa.Scenes.Sound.Effects;

namespace Vexa.Scenes.Ads;

/// <summary>The audio advert's part of the overlay: the pill, its level meter, its skip control and the jingle.</summary>
internal sealed partial class AdvertOverlayView
{
    private const float LevelLow = 14f;
    private const float LevelHigh = 48f;

    /// <summary>Each bar of the meter bounces at its own pace, so that together they look like music.</summary>
    private static readonly float[] s_LevelRates = [9.1f, 12.7f, 7.3f, 10.9f];

    private static readonly float[] s_LevelPhases = [0f, 1.7f, 3.1f, 4.4f];

    private static readonly Lazy<Task<AudioClip>> s_Jingle = new(static () => Task.Run(static () =>
        new AudioClip(AudioAdvertJingle.Name, AudioAdvertJingle.Render(AudioClip.DefaultRate))));

    /// <summary>The jingle, made on a worker from the first call on.</summary>
    public static Task<AudioClip> Jingle => s_Jingle.Value;

    private bool m_JingleOn;
    private bool m_JingleFailed;

    /// <summary>Whether the audio advert's pill is on the screen.</summary>
    public bool IsAudioShown => m_Audio.Pill.SceneObject.ActiveInHierarchy;

    /// <summary>Whether the pill offers its skip control.</summary>
    public bool IsSkipShown => IsAudioShown && m_Audio.Skip.SceneObject.ActiveInHierarchy;

    private void SyncAudio()
    {
        var parts = m_Audio;
        var playing = m_Screen.IsAudioPlaying;
        parts.Pill.SceneObject.SetActive(playing);
        PlayJingle(playing && !m_Screen.IsAudioPaused);
        if (!playing)
        {
            return;
        }

        var skippable = m_Screen.IsAudioSkippable;
        parts.Skip.SceneObject.SetActive(skippable);
        var bottom = (m_BannerShown ? AdvertOverlay.BannerHeight : 0f) + AdvertOverlay.PillGap;
        parts.Pill.AnchoredPosition = new Vector2(0f, bottom);
        parts.Pill.SizeDelta = new Vector2(skippable ? AdvertOverlay.PillWidthWithSkip : AdvertOverlay.PillWidth, AdvertOverlay.PillHeight);

        var now = (float)SceneObject.Runtime.Time.UnscaledTime;
        for (var i = 0; i < parts.Bars.Length; i++)
        {
            var swing = m_Screen.IsAudioPaused ? 0f : 0.5f + 0.5f * MathF.Sin(now * s_LevelRates[i % s_LevelRates.Length] + s_LevelPhases[i % s_LevelPhases.Length]);
            parts.Bars[i].SizeDelta = new Vector2(parts.Bars[i].SizeDelta.X, LevelLow + (LevelHigh - LevelLow) * swing);
        }
    }

    private void PlayJingle(bool wanted)
    {
        if (!wanted)
        {
            StopJingle();
            return;
        }

        if (m_JingleOn || m_JingleFailed)
        {
            return;
        }

        var made = Jingle;
        if (!made.IsCompleted)
        {
            return;
        }

        if (!made.IsCompletedSuccessfully)
        {
            // The advert plays on in silence rather than stop the game.
            m_JingleFailed = true;
            Log.Error("The audio advert's jingle could not be made: " + (made.Exception?.InnerException?.Message ?? "its making was cancelled"));
            return;
        }

        m_Audio.Jingle.Clip = made.Result;
        m_Audio.Jingle.Play();
        m_JingleOn = true;
    }

    private void StopJingle()
    {
        if (m_JingleOn)
        {
            m_JingleOn = false;
            m_Audio.Jingle.Stop();
        }
    }
}
