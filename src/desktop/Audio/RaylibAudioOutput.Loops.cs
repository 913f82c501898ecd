using System.Runtime.InteropServices;
using Raylib_cs;
using Vexa.Engine;

namespace Vexa.Desktop.Audio;

/// <summary>Looping voices: a restarted sound leaves a frame's gap at every turn, so a loop streams as music, which wraps without one.</summary>
public sealed unsafe partial class RaylibAudioOutput
{
    /// <summary>Frames per half of a stream's buffer: about a fifth of a second, so that a slow frame never starves the music.</summary>
    private const int StreamFrames = 8192;

    private const int WaveHeaderBytes = 44;
    private const int FormatChunkBytes = 16;
    private const short PcmFormat = 1;
    private const short Mono = 1;

    private readonly Dictionary<int, (Music Music, nint Wave)> m_Loops = new();

    private int PlayLoop(AudioClip clip, float volume)
    {
        // The decoder reads from this memory for as long as the stream plays, so it lives outside the collector's reach until the voice stops.
        var wave = WaveFile(clip);
        var data = (byte*)NativeMemory.Alloc((nuint)wave.Length);
        wave.CopyTo(new Span<byte>(data, wave.Length));
        Raylib.SetAudioStreamBufferSizeDefault(StreamFrames);
        Music music;
        fixed (byte* type = ".wav\0"u8)
        {
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, data, wave.Length);
        }

        music.Looping = true;
        Raylib.SetMusicVolume(music, volume);
        Raylib.PlayMusicStream(music);
        m_Loops[++m_Next] = (music, (nint)data);
        return m_Next;
    }

    private void StopLoop(int voice)
    {
        if (m_Loops.Remove(voice, out var loop))
        {
            Raylib.StopMusicStream(loop.Music);
            Raylib.UnloadMusicStream(loop.Music);
            NativeMemory.Free((void*)loop.Wave);
        }
    }

    private void SetLoopVolume(int voice, float volume)
    {
        if (m_Loops.TryGetValue(voice, out var loop))
        {
            Raylib.SetMusicVolume(loop.Music, volume);
        }
    }

    private void FeedLoops()
    {
        foreach (var loop in m_Loops.Values)
        {
            Raylib.UpdateMusicStream(loop.Music);
        }
    }

    /// <summary>The clip as a mono 16-bit wave file, the one form a stream can be opened from in memory.</summary>
    private static byte[] WaveFile(AudioClip clip)
    {
        var samples = Pcm16(clip);
        var dataBytes = samples.Length * sizeof(short);
        var file = new byte[WaveHeaderBytes + dataBytes];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(WaveHeaderBytes - 8 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(PcmFormat);
        writer.Write(Mono);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        writer.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        return file;
    }
}
