using System.Diagnostics;
using Vantro.Desktop.Rendering;
using Vantro.Desktop.Windowing;

namespace Vantro.Playtest.Verbs;

/// <summary>
/// Times a screen as a 60 Hz display would show it: two ticks and one picture make a frame.
/// Empty frames are timed in between, so that both sides of the ratio meet the same machine. Nothing is timed before the
/// runtime has first found the program idle (see <see cref="FirstIdle"/>).
/// </summary>
internal sealed class Meter(string tour, bool profiles = false) : IWatcher, IDisposable
{
    // The runner's main panel is timed over some 70 frames; a profile every tenth frame gives it seven, and its play fifteen.
    private const int FramesPerProfile = 10;
    private const int MostProfiles = 15;

    private const int TicksPerFrame = 2;
    private const int WarmUpFrames = 20;
    private const int MostFrames = 1800;
    private const int FramesPerEmptyFrame = 3;

    private readonly GameWindow _window = new(new PixelSize(540, 960), waitsForDisplay: false);
    private FirstIdle? _firstIdle = new();
    private readonly List<double> _frames = new(MostFrames);
    private readonly List<double> _emptyFrames = new(MostFrames);
    private readonly List<List<PassCost>> _profiles = [];
    private readonly List<List<PassCost>> _emptyProfiles = [];
    private readonly List<double> _frameProcessor = new(MostFrames);
    private readonly List<double> _emptyProcessor = new(MostFrames);
    private string? _screen;
    private int _ticks;
    private int _countedTicks;
    private double _tickSeconds;
    private double _frameSeconds;
    private double _processor;
    private double _spentProcessor;
    private long _bytes;
    private bool _is3D;

    public List<ScreenCost> Costs { get; } = [];

    /// <summary>The passes of each screen's frames, when profiles were asked for.</summary>
    public List<ScreenProfile> Profiles { get; } = [];

    public void Enter(string? screen)
    {
        if (_screen is not null && _emptyFrames.Count > 0)
        {
            var gameSeconds = (double)_countedTicks / Clock.TargetFrameRate;
            var ratio = Percentile(_frames, 0.95) / Percentile(_emptyFrames, 0.5);
            Costs.Add(new ScreenCost($"{tour}/{_screen}", _is3D, Math.Round(ratio, 1), Math.Round(gameSeconds / _tickSeconds), Math.Round(_bytes / gameSeconds)));
            if (_profiles.Count > 0)
            {
                var (width, height) = _window.PictureSize;
                var processorRatio = Math.Round(Percentile(_frameProcessor, 0.95) / Percentile(_emptyProcessor, 0.5), 1);
                Profiles.Add(new ScreenProfile(
                    $"{tour}/{_screen}", processorRatio, Math.Round(Percentile(_frameProcessor, 0.5), 2), _profiles.Count, width * height, ScreenProfile.Median(_profiles), ScreenProfile.Median(_emptyProfiles)));
            }
        }

        if (screen is not null && _firstIdle is not null) Settle();
        (_screen, _ticks, _countedTicks, _tickSeconds, _frameSeconds, _bytes, _is3D) = (screen, 0, 0, 0, 0, 0, false);
        _frames.Clear();
        _emptyFrames.Clear();
        _profiles.Clear();
        _emptyProfiles.Clear();
        _frameProcessor.Clear();
        _emptyProcessor.Clear();
    }

    public void Tick()
    {
        var (bytesBefore, texturesBefore, wasWaiting) = (GC.GetAllocatedBytesForCurrentThread(), _window.TextureCount, Web.RequestsOut > 0);
        var (tickSeconds, tickProcessor) = (Time(static _ => GameLoop.Tick()), _processor);
        if (_screen is null || _frames.Count == MostFrames) return;

        var endsFrame = ++_ticks % TicksPerFrame == 0;
        _frameSeconds += tickSeconds + (endsFrame ? Time(static window => window.Draw()) : 0);
        _spentProcessor += tickProcessor + (endsFrame ? _processor : 0);

        // In lockstep a tick that sends a request also holds the server's time, which no player waits for.
        if (_ticks > WarmUpFrames * TicksPerFrame && !wasWaiting && Web.RequestsOut == 0)
        {
            (_countedTicks, _tickSeconds) = (_countedTicks + 1, _tickSeconds + tickSeconds);

            // A picture is rasterised once, whenever it first shows: its pixels belong to the warm-up, though its time is counted.
            if (_window.TextureCount <= texturesBefore) _bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            if (endsFrame) CountFrame();
        }

        if (endsFrame || Web.RequestsOut > 0) (_frameSeconds, _spentProcessor) = (0, 0);
    }

    public void Dispose()
    {
        _firstIdle?.Dispose();
        _window.Dispose();
    }

    // The processor time that the work took is left in _processor.
    private double Time(Action<GameWindow> work)
    {
        var (start, processor) = (Stopwatch.GetTimestamp(), ProcessorClock.Milliseconds());
        work(_window);
        _processor = ProcessorClock.Milliseconds() - processor;
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private void Settle()
    {
        if (!_firstIdle!.Wait()) Console.Error.WriteLine($"{tour}: the runtime did not begin counting calls within two seconds.");
        _firstIdle.Dispose();
        _firstIdle = null;
    }

    private static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)(share * (values.Count - 1)));

    private void CountFrame()
    {
        _frames.Add(_frameSeconds);
        _frameProcessor.Add(_spentProcessor);
        _is3D |= _window.Shows3D;
        if (_frames.Count % FramesPerEmptyFrame == 0)
        {
            _emptyFrames.Add(Time(static window => window.DrawEmpty()));
            _emptyProcessor.Add(_processor);
        }

        // Drawn after the timed frame, which it repeats pass by pass.
        if (!profiles || _frames.Count % FramesPerProfile != 0 || _profiles.Count == MostProfiles) return;

        _profiles.Add(_window.DrawProfiled());
        _emptyProfiles.Add(_window.DrawEmptyProfiled());
    }
}

