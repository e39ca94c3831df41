namespace Vantro.Playtest.Tours;

/// <summary>The first play's score, and the backend's record of it.</summary>
public readonly record struct TourResult(double? Score = null, double? Uploaded = null);

/// <summary>A walk through one game or scene, by pointer and keys alone. A class named XTour is the tour X.</summary>
public abstract class Tour
{
    private static readonly SortedDictionary<string, Type> ByName = new(typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract).ToDictionary(type => type.Name[..^nameof(Tour).Length]), StringComparer.Ordinal);

    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>A scene to start in, for one that no card of the home screen leads to.</summary>
    public virtual string? FirstScene => null;

    public static Tour Named(string name) => (Tour)Activator.CreateInstance(ByName[name])!;

    /// <summary>Walks the tour; an idle one gives no input during play.</summary>
    public abstract TourResult Walk(Session session, bool idle);
}
