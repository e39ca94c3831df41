using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vantro.Desktop;

/// <summary>How the module and its stand-ins are put together for one run.</summary>
public sealed record AppOptions
{
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>The user's access token; the built-in backend makes one up when none is given.</summary>
    public string? Token { get; init; }

    /// <summary>Another backend in place of the built-in one.</summary>
    public string? ApiUrl { get; init; }

    public string? ProbeUrl { get; init; }

    /// <summary>A scene to open at once.</summary>
    public string? Scene { get; init; }

    public bool HasHomeScreen { get; init; } = true;

    public ILogger Log { get; init; } = NullLogger.Instance;

    /// <summary>Makes the run a function of its seed and input: it starts at this date, and the backend keeps the engine's time.</summary>
    public DateTimeOffset? LockstepFrom { get; init; }

    public IWebTransport? Transport { get; init; }
}
