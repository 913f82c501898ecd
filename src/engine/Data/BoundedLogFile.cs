/*
 * Appends UTF-8 text to one file and flushes after each write. One lock covers the size check, the
 * rotation and the write, so lines from several threads do not mix. After Dispose the stream is
 * null and further lines are dropped.
 */
using System.Text;

namespace Vexa.Engine;

/// <summary>A text file that lines are appended to from any thread, rotated once it grows past a size.</summary>
public sealed class BoundedLogFile : IDisposable
{
    private static readonly UTF8Encoding s_Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly object m_Lock = new();
    private readonly string m_Path;
    private readonly long m_MaxBytes;
    private FileStream? m_Stream;

    public BoundedLogFile(string path, long maxBytes)
    {
        m_Path = path;
        m_MaxBytes = maxBytes;
        m_Stream = Open();
    }

    public string OldPath => m_Path + ".1";

    public void WriteLine(string text)
    {
        var bytes = s_Utf8.GetBytes(text + Environment.NewLine);
        lock (m_Lock)
        {
            if (m_Stream is null)
            {
                return;
            }

            // With a limit of 100, 90 bytes on file and a 20-byte line, 110 exceeds 100 and the
            // file rotates first. An empty file is not rotated, so a line larger than the limit is
            // still written whole.
            if (m_Stream.Length + bytes.Length > m_MaxBytes && m_Stream.Length > 0)
            {
                Rotate();
            }

            m_Stream.Write(bytes);
            m_Stream.Flush();
        }
    }

    public void Dispose()
    {
        lock (m_Lock)
        {
            m_Stream?.Dispose();
            m_Stream = null;
        }
    }

    private void Rotate()
    {
        // Closed before the move, since the stream does not share deletion and Windows would
        // refuse to rename the open file.
        m_Stream!.Dispose();
        m_Stream = null;
        try
        {
            File.Move(m_Path, OldPath, overwrite: true);
            m_Stream = Open();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Starting the file again keeps it bounded even when the old one cannot be kept.
            m_Stream = new FileStream(m_Path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
        }
    }

    private FileStream Open() => new(m_Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
}
