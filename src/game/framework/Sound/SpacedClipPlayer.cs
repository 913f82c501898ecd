using Vexa.Engine;

namespace Tovik;

/// <summary>Plays effect clips by index, once each, dropping a clip that comes sooner than the spacing after the last one played.</summary>
public sealed class SpacedClipPlayer
{
    public const float DefaultSpacing = 0.1f;

    /// <summary>Game time of the last clip played.</summary>
    public float timePlaySound;

    /// <summary>The least game time between two clips.</summary>
    public float delayTimeSound = DefaultSpacing;

    /// <summary>Plays clip <paramref name="index"/> when sound is on and the spacing allows; true when it played.</summary>
    public bool Play(AudioSource? source, IReadOnlyList<AudioClip> clips, int index, bool isSoundOn)
    {
        if (!isSoundOn)
        {
            return false;
        }

        var now = GameTime.Time;
        if (timePlaySound > now - delayTimeSound)
        {
            return false;
        }

        timePlaySound = now;
        if (source is null || index < 0 || index >= clips.Count)
        {
            return false;
        }

        source.PlayOneShot(clips[index]);
        return true;
    }
}
