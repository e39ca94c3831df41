using Vantro.StandIns.Backend.Content;

namespace Vantro.StandIns.Backend;

/// <summary>What a backend is started with; not a record, so that printing it cannot show the token.</summary>
public sealed class BackendOptions
{
    /// <summary>Where the database is kept; made if it is missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The one access token that is accepted.</summary>
    public required string Token { get; init; }

    /// <summary>The only source of time. It is read from the server's threads.</summary>
    public required TimeProvider Clock { get; init; }

    public required Catalog Catalog { get; init; }

    /// <summary>Where a warning goes, such as that of a damaged database set aside. It is called from the server's threads.</summary>
    public Action<string> Warn { get; init; } = Console.Error.WriteLine;
}
