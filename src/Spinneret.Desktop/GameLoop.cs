using System.Diagnostics;
using System.Threading;
using Spinneret.Desktop.Audio;
using Spinneret.Desktop.Windowing;

namespace Spinneret.Desktop;

/// <summary>Runs and shows frames on the wall clock until the window is closed or a signal arrives.</summary>
internal sealed class GameLoop(Stage stage, GameWindow window, Speakers? speakers, QuitSignals quit)
{
    private static readonly TimeSpan s_nap = TimeSpan.FromMilliseconds(50);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;
    private bool _wasFocused;
    private bool _wasMinimised;

    public void Run()
    {
        for (window.ReadEvents(); !window.WasClosed && !quit.Arrived; window.ReadEvents())
        {
            NoticeLeaving();
            if (window.IsMinimised)
            {
                Thread.Sleep(s_nap);
                _lastFrame = _clock.Elapsed;
            }
            else
            {
                RunFrame();
                AwaitNextFrame();
            }
        }
    }

    private void NoticeLeaving()
    {
        var (focused, minimised) = (window.IsFocused, window.IsMinimised);
        if ((_wasFocused && !focused) || (minimised && !_wasMinimised))
            stage.Suspend();

        if (minimised != _wasMinimised)
            speakers?.Hold(minimised);

        (_wasFocused, _wasMinimised) = (focused, minimised);
    }

    private void RunFrame()
    {
        var now = _clock.Elapsed;
        window.Report(stage);
        stage.RunFrame((float)(now - _lastFrame).TotalSeconds);
        _lastFrame = now;
        window.Show(stage);
    }

    // Frames are due on a fixed beat, so oversleeping one shortens the next wait; a late frame starts a new beat.
    private void AwaitNextFrame()
    {
        var now = _clock.Elapsed;
        _nextFrame += TimeSpan.FromSeconds(1d / stage.TargetFrameRate);
        if (_nextFrame > now)
            Thread.Sleep(_nextFrame - now);
        else
            _nextFrame = now;
    }
}
