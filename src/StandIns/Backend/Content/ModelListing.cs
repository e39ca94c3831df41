namespace Vantro.StandIns.Backend.Content;

/// <summary>A downloadable AR model.</summary>
public sealed record ModelListing(int Id, string Name, string BundleUrl)
{
    /// <summary>The team whose fans alone are offered the model, or null for everyone.</summary>
    public int? TeamId { get; init; }

    public int Views { get; init; }

    public int ViewsByUser { get; init; }
}
