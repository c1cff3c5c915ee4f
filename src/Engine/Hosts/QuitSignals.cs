using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Turns the signals that ask a program to end (interrupt from the terminal, termination from the system, hang-up
/// when the session or terminal goes away) into a request the host's loop sees at the next frame boundary, so the
/// quit hooks run and the game saves. Signals arrive on another thread: only the flag is set there.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile int received;

    public QuitSignals()
    {
        registrations = [.. ((PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP]).Select(s => PosixSignalRegistration.Create(s, request))];
    }

    /// <summary>A quit was asked for.</summary>
    public bool isRequested => received != 0;

    /// <summary>The signal that asked, e.g. "SIGTERM"; null while none has.</summary>
    public string? signal => received == 0 ? null : ((PosixSignal)received).ToString();

    void request(PosixSignalContext context)
    {
        context.Cancel = true;
        received = (int)context.Signal;
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
    }
}
