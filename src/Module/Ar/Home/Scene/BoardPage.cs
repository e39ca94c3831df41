namespace AR_Home.Scripts.Scene;

/// <summary>A sub-scene of the board, and its tile in the menu.</summary>
public sealed record BoardPage(string Title, string Icon, Action<SceneObject, ARStatisticsHandler> Build)
{
    public static BoardPage Prizes { get; } = new("Ödül", "gift", PrizePage.Build);

    /// <summary>Empty, to make room for the model menu's models.</summary>
    public static BoardPage Models { get; } = new("Modeller", "cube", (_, _) => { });

    public static IReadOnlyList<BoardPage> All { get; } =
    [
        new("İstatistik", "table", StatisticsPage.Build),
        new("Grafikler", "charts", FactPages.Slides),
        new("Diziliş", "shirt", (page, _) => FormationPage.Build(page)),
        new("Rakamlar", "goal", (page, _) => FactPages.Lines(page)),
        new("Odak", "focus", (page, _) => FactPages.Concentration(page)),
        new("Maç", "tiger", (page, _) => MatchPage.Build(page)),
        Prizes,
        Models,
    ];
}
