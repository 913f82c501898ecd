using System.Runtime.InteropServices;

namespace Vexa.Desktop.Host;

/// <summary>Turns SIGINT and SIGTERM into a request to quit, so that the loop ends and the save is finished.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] m_Registrations;
    private volatile bool m_Received;

    public QuitSignals()
    {
        m_Registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        ];
    }

    public bool Received => m_Received;

    public void Dispose()
    {
        foreach (var registration in m_Registrations)
        {
            registration.Dispose();
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        // The loop quits in its own time; ending the process here would lose the last save.
        context.Cancel = true;
        m_Received = true;
    }
}
