using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Vantro.Desktop.Rendering;

/// <summary>
/// What one pass of a frame cost: the time until the driver had finished it, of which the last part waited for the driver alone,
/// the processor time of all the process's threads and of the drawing thread alone (with a software driver, what it spent sending
/// the pass; the rest went to filling it), its draws, and the fragments that it shaded against the samples that passed the depth test.
/// </summary>
public sealed record PassCost(
    string Name, double Milliseconds, double FinishMilliseconds, double ProcessorMilliseconds, double ThreadMilliseconds, int Draws, long Triangles, long Shaded, long Samples);

/// <summary>
/// Splits a frame into its passes by finishing the driver's work between them, which makes the frame slower than it is,
/// so a profiled frame is never one that is timed.
/// </summary>
internal sealed class FrameProfiler(GL gl)
{
    private const QueryTarget FragmentShaderInvocations = (QueryTarget)0x82F4;

    private readonly uint _shaded = gl.GenQuery();
    private readonly uint _samples = gl.GenQuery();
    private readonly List<PassCost> _passes = [];
    private string? _pass;
    private long _wallStart;
    private double _processorStart;
    private double _threadStart;
    private int _draws;
    private long _triangles;

    /// <summary>Starts a pass, unless it is the one under way; the one before it ends.</summary>
    public void Enter(string pass)
    {
        if (pass == _pass) return;

        End();
        (_pass, _draws, _triangles) = (pass, 0, 0);
        (_wallStart, _processorStart, _threadStart) = (Stopwatch.GetTimestamp(), ProcessorClock.Milliseconds(), ProcessorClock.ThreadMilliseconds());
        gl.BeginQuery(FragmentShaderInvocations, _shaded);
        gl.BeginQuery(QueryTarget.SamplesPassed, _samples);
    }

    public void Count(long triangles) => (_draws, _triangles) = (_draws + 1, _triangles + triangles);

    /// <summary>Ends the frame's last pass and gives them all, in the order drawn.</summary>
    public List<PassCost> Finish()
    {
        End();
        List<PassCost> passes = [.. _passes];
        _passes.Clear();
        return passes;
    }

    private void End()
    {
        if (_pass is null) return;

        gl.EndQuery(FragmentShaderInvocations);
        gl.EndQuery(QueryTarget.SamplesPassed);
        var finishStart = Stopwatch.GetTimestamp();
        gl.Finish();
        var (milliseconds, processor, thread) = (
            Stopwatch.GetElapsedTime(_wallStart).TotalMilliseconds, ProcessorClock.Milliseconds() - _processorStart, ProcessorClock.ThreadMilliseconds() - _threadStart);
        var finish = Stopwatch.GetElapsedTime(finishStart).TotalMilliseconds;
        gl.GetQueryObject(_shaded, QueryObjectParameterName.Result, out ulong shaded);
        gl.GetQueryObject(_samples, QueryObjectParameterName.Result, out ulong samples);
        _passes.Add(new PassCost(_pass, milliseconds, finish, processor, thread, _draws, _triangles, (long)shaded, (long)samples));
        _pass = null;
    }
}
