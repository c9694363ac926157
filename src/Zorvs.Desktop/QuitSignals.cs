using System.Runtime.InteropServices;

namespace Zorvs.Desktop;

/// <summary>
/// Turns SIGINT and SIGTERM into the same quit as the exit panel's Yes: the game saves, then ends.
/// The process's default (ending at once, without the save) is cancelled. The embedded server installs no
/// handlers of its own, so nothing else takes the signal.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool requested;

    public QuitSignals()
    {
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        ];
    }

    /// <summary>Whether a quit signal has arrived; read by the window's frame loop.</summary>
    public bool Requested => requested;

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        requested = true;
    }
}
