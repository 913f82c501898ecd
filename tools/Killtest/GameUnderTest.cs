using System.Diagnostics;
using System.Text;
using Vexa.Engine;

namespace Vexa.Tools.Killtest;

/// <summary>One run of the real game process on a data folder, from its start to its kill.</summary>
internal sealed class GameUnderTest : IDisposable
{
    private readonly Process m_Process;
    private readonly StringBuilder m_Errors = new();
    private readonly long m_LogStart;
    private readonly string m_LogPath;
    private bool m_Killed;

    private GameUnderTest(Process process, string logPath, long logStart)
    {
        m_Process = process;
        m_LogPath = logPath;
        m_LogStart = logStart;
        m_Process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is { Length: > 0 } line)
            {
                lock (m_Errors)
                {
                    m_Errors.AppendLine(line);
                }
            }
        };
        m_Process.OutputDataReceived += static (_, _) => { };
        m_Process.BeginErrorReadLine();
        m_Process.BeginOutputReadLine();
    }

    /// <summary>The built game next to this program.</summary>
    public static string Executable => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Vexa.exe" : "Vexa");

    public string? Window { get; private set; }

    public bool HasExited => m_Process.HasExited;

    /// <summary>The process was gone when the kill came: it crashed or quit on its own.</summary>
    public bool HasExitedBeforeKill { get; private set; }

    /// <summary>What the game printed on the terminal: its errors.</summary>
    public string Errors
    {
        get
        {
            lock (m_Errors)
            {
                return m_Errors.ToString();
            }
        }
    }

    public static GameUnderTest Start(string dataFolder)
    {
        var logPath = Path.Combine(dataFolder, LogFiles.PlayerLogName);
        var logStart = File.Exists(logPath) ? new FileInfo(logPath).Length : 0;
        var info = new ProcessStartInfo(Executable) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        info.ArgumentList.Add("--data");
        info.ArgumentList.Add(dataFolder);
        return new GameUnderTest(Process.Start(info)!, logPath, logStart);
    }

    /// <summary>Waits for the window; false when the game ended or showed none in time.</summary>
    public bool WaitForWindow(TimeSpan limit)
    {
        Window = WindowHands.FindWindow(m_Process, limit);
        return Window is not null;
    }

    /// <summary>The warnings and errors this run has logged so far.</summary>
    public string PlayerLog()
    {
        try
        {
            using var stream = new FileStream(m_LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            // A log rotated since the start holds only this run's lines.
            stream.Position = stream.Length >= m_LogStart ? m_LogStart : 0;
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }

    /// <summary>SIGKILL: the process ends at once, in the middle of whatever it was doing.</summary>
    public void Kill()
    {
        if (!m_Process.HasExited)
        {
            m_Process.Kill();
        }
        else if (!m_Killed)
        {
            HasExitedBeforeKill = true;
        }

        m_Killed = true;
        m_Process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        m_Process.Dispose();
    }
}
