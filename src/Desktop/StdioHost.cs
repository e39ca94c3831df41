using System.Collections.Concurrent;
using System.Text;

namespace Vantro.Desktop;

/// <summary>A host on standard input and output: one text a line, and "@Operation argument" for a named call.</summary>
internal sealed class StdioHost
{
    private readonly BlockingCollection<string> _lines = [];

    public StdioHost()
    {
        HostLink.ToHost.Add(Console.Out.WriteLine);
        new Thread(Read) { IsBackground = true }.Start();
    }

    /// <summary>Delivers the lines that have arrived; false once the input has ended.</summary>
    public bool Pump()
    {
        while (_lines.TryTake(out var line))
        {
            if (line is ['@', .. var call] && call.Split(' ', 2) is [var operation, .. var rest]) HostLink.Calls.Raise(operation, rest.FirstOrDefault(""));
            else HostLink.ToModule.Raise(line);
        }

        return !_lines.IsCompleted;
    }

    private void Read()
    {
        using var input = new StreamReader(Console.OpenStandardInput(), Encoding.UTF8);
        while (input.ReadLine() is { } line) _lines.Add(line);
        _lines.CompleteAdding();
    }
}
