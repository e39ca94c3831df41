/*
 * Lays out each formation as a hidden group on one pitch, with the bench beside them.
 * FormationSelector later shows the group that matches the stored layout, and TeamNameParser
 * writes the reader's names under its players. Both go by child position, so the order in which
 * nodes are added here matters.
 */
namespace AR_Home.Scripts.Scene;

/// <summary>The page with the first eleven on a pitch, in each formation, and the bench beside it.</summary>
internal static class FormationPage
{
    private static readonly int[][] Formations = [[4, 4, 2], [4, 3, 3], [3, 5, 2]];
    /// <summary>
    /// The first name falls to the goalkeeper, the rest follow row by row.
    /// </summary>
    private static readonly string[] Eleven = ["Aras", "Bora", "Cenk", "Doğan", "Efe", "Fırat", "Güney", "Harun", "İlker", "Koray", "Levent"];

    public static void Build(SceneObject page)
    {
        var content = page.Sheet(1080f, "İlk on bir").RevealedBy(TeamRosterReader.ReadyEvent);
        var pitch = content.Picture(BoardArt.Named("pitch_tall")).TopLeft(20f, 160f, 640f, 900f);
        var reader = page.Add(new TeamRosterReader { teamObject = content.Object, teamNames = [.. Eleven] });
        foreach (var rows in Formations) Formation(pitch, rows, reader);

        // Has to be added after the formations, as FormationSelector leaves the last child alone.
        var bench = pitch.Box(Palette.Raised, 28f).Named("Bench").Bottom(0f, 300f, 740f, 490f);
        bench.Label("Yedekler", TextStyle.Heading.In(Palette.Sky)).Top(26f, 270f, 60f);
        var names = bench.Label("", TextStyle.Body.Sized(42f)).Top(110f, 270f, 600f);
        names.VerticalAlignment = VerticalAlignment.Top;
        bench.Object.Add(new TeamNameParserUI { text = names });
        reader.formationSelector = pitch.Object.Add(new FormationSelector { teamRosterReader = reader, defaultLayout = 1 });
    }

    private static void Formation(Image pitch, int[] rows, TeamRosterReader reader)
    {
        var name = string.Join('-', rows);
        var holder = pitch.Node(name).Off();
        // Must stay the first child, which TeamNameParser skips when it hands out names.
        holder.Box(Palette.Night, 28f).Top(0f, 300f, 140f, 490f).Label(name, TextStyle.Score);
        // The goalkeeper is put in front as a row of one, so 4-4-2 becomes 1, 4, 4, 2.
        foreach (var (row, count) in rows.Prepend(1).Index())
        {
            for (var i = 0; i < count; i++)
            {
                // Four players stand 152.5 apart, while two are held to 190. The offset below
                // centres the row, putting four at -228.75, -76.25, 76.25 and 228.75.
                var gap = MathF.Min(190f, 610f / count);
                var player = holder.Picture(BoardArt.Named(row == 0 ? "glove" : "shirt")).Center(104f, 104f, (i - (count - 1) / 2f) * gap, row * 208f - 296f);
                // Twenty units less than the gap keeps neighbouring names apart.
                player.Label("", TextStyle.Strong).Outlined().Bottom(-52f, gap - 20f, 52f);
            }
        }

        holder.Object.Add(new TeamNameParser { teamHolder = holder.Object, teamRoaster = reader });
    }
}
