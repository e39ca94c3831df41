/*
 * Drops lines below the given level and turns the rest into text before handing them on with their
 * level and exception. The formatter runs only for lines that pass; scopes and event ids are
 * ignored.
 */
using Microsoft.Extensions.Logging;

namespace Vantro.Engine.Diagnostics;

/// <summary>Hands each log line from a level upwards to a function.</summary>
public sealed class LineLogger(LogLevel least, Action<LogLevel, string, Exception?> write) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= least;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel)) write(logLevel, formatter(state, exception), exception);
    }
}
