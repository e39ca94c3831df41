using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vantro.Engine;

/// <summary>Everything from outside that a run depends on, apart from its input.</summary>
public sealed record EngineOptions
{
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    public DateTimeOffset StartDate { get; init; } = DateTimeOffset.Now;

    public ILogger Log { get; init; } = NullLogger.Instance;

    /// <summary>Carries web requests; real HTTP unless another is given.</summary>
    public IWebTransport? Transport { get; init; }

    /// <summary>Finds faces of the system for letters that Inter lacks; the system's own font manager unless another is given.</summary>
    public ITypefaceFinder? Typefaces { get; init; }

    /// <summary>Does background work and requests on the spot while the clock stands still, so that a seed gives one result on every machine.</summary>
    public bool Lockstep { get; init; }
}
