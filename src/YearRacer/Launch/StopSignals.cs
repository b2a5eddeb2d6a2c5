using System.Runtime.InteropServices;
using YearRacer.Engine.Core;

namespace YearRacer.Launch;

/// <summary>
/// Turns a stop request from outside (SIGTERM, Ctrl+C, the console or terminal closing) into the game's own quit: the
/// current frame ends, the store is flushed, the report written, and the process then exits with the code a shell
/// expects for that signal (128 + its number). A second request stops the process at once.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    // A closing console on Windows ends the process as soon as the handler returns: it waits for the quit this long.
    private static readonly TimeSpan ConsoleCloseGrace = TimeSpan.FromSeconds(4);

    private readonly World _world;
    private readonly List<PosixSignalRegistration> _registrations = [];
    private readonly ManualResetEventSlim _finished = new();
    private int _signalNumber;

    private StopSignals(World world)
    {
        _world = world;
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
        }
    }

    /// <summary>0 when no signal came, else the exit code for the first one.</summary>
    public int ExitCode => _signalNumber == 0 ? 0 : 128 + _signalNumber;

    /// <summary>Starts listening; dispose once the store is flushed and the report written.</summary>
    public static StopSignals Listen(World world) => new(world);

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }

        _finished.Set();
    }

    private void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.CompareExchange(ref _signalNumber, Number(context.Signal), 0) != 0)
        {
            return; // The second request: the default action ends the process.
        }

        context.Cancel = true;
        _world.RequestQuit();
        if (context.Signal == PosixSignal.SIGHUP && OperatingSystem.IsWindows())
        {
            _finished.Wait(ConsoleCloseGrace);
        }
    }

    private static int Number(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        _ => 15,
    };
}
