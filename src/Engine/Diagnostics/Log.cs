/*
 * Sends messages to one shared sink, which discards them until another is set. Plain texts and
 * exceptions go straight to Write, which asks the sink about the level first. An interpolated
 * information line becomes an InfoText, whose constructor asks the sink beforehand; Info then
 * finishes the text and passes it on only if it was wanted.
 */
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vantro.Engine.Diagnostics;

/// <summary>The run's log. An interpolated information line is not even built while nobody listens.</summary>
public static class Log
{
    internal static ILogger Sink { get; set; } = NullLogger.Instance;

    public static bool IsVerbose => Sink.IsEnabled(LogLevel.Information);

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Info(ref InfoText message)
    {
        if (message.IsWanted) Info(message.Finish());
    }

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports an exception that ended a piece of work.</summary>
    public static void Error(Exception exception) => Write(LogLevel.Error, exception.Message, exception);

    private static void Write(LogLevel level, string message, Exception? exception = null)
    {
        if (Sink.IsEnabled(level)) Sink.Log(level, default, message, exception, static (text, _) => text);
    }

    /// <summary>Builds an interpolated line only when the log is verbose.</summary>
    [InterpolatedStringHandler]
    public ref struct InfoText
    {
        private DefaultInterpolatedStringHandler _text;

        public InfoText(int literalLength, int formattedCount, out bool wanted)
        {
            // When this is false, the calling code skips the appends and does not evaluate the
            // values in the holes. The inner handler then stays unset, so IsWanted must be checked
            // before Finish.
            wanted = IsWanted = IsVerbose;
            if (wanted) _text = new DefaultInterpolatedStringHandler(literalLength, formattedCount);
        }

        internal bool IsWanted { get; }

        public void AppendLiteral(string text) => _text.AppendLiteral(text);

        public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

        /// <summary>
        /// Gives the handler's pooled buffer back as well, so the text can be taken only once.
        /// </summary>
        internal string Finish() => _text.ToStringAndClear();
    }
}
