using System.Diagnostics.Tracing;

namespace Vantro.Playtest.Verbs;

/// <summary>
/// Waits, before the first screen is measured, for what the runtime does at the program's first idle moment. The runtime puts
/// off counting calls while new code keeps being compiled, and at the first tenth of a second without any it starts counting
/// for every method run so far at once (some 18,000 here), holding every thread that needs new code for 10 to 25 ms. A person
/// meets that moment while the first screen waits for a click; a tour never idles, so it fell into whichever sample ran then.
/// </summary>
internal sealed class FirstIdle : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Compilation = (EventKeywords)0x1000000000;
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(2);

    // Set before the base constructor, which already reports the sources that exist.
    private readonly ManualResetEventSlim _counting = new();

    /// <summary>Waits until the runtime has begun counting calls, or at most two seconds; true when it did.</summary>
    public bool Wait() => _counting.Wait(Longest);

    public override void Dispose()
    {
        base.Dispose();
        _counting.Dispose();
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents) EnableEvents(source, EventLevel.Informational, Compilation);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName == "TieredCompilationResume") _counting.Set();
    }
}
