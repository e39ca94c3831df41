/*
 * Loads a team's line-up and builds the board from it: OnStart starts Build, which awaits the
 * records and passes them to Show. Show reads and groups them by row, and Stand copies one marker
 * per player and adds a line to the panel. Records that cannot be read, or whose places lie
 * outside 1 to 11, are left out.
 */
namespace ARStadium.Bundle.ArenaSoccers;

/// <summary>Fetches a team's line-up, stands its players in formation and lists them.</summary>
public sealed class ArenaSoccerController : ArenaSoccersBase
{
    // No formation has more rows, or more players in a row, than a team has players.
    private const int TeamSize = 11;

    [Authored] public int _teamId;

    internal void Show(IEnumerable<GetLineUpsResponse?> records)
    {
        _soccersPanel.Text = "";
        var rows = records.Select(Read).OfType<LineUp>().GroupBy(player => player.row).OrderBy(row => row.Key).ToList();
        foreach (var row in rows)
        {
            // The rows are sorted, so the last key is the highest row number. With four rows
            // spaced 15 apart, they stand at -22.5, -7.5, 7.5 and 22.5.
            var rowOffset = FromMiddle(row.Key, rows[^1].Key) * _rowSpace;
            Log.Info($"Row {rowOffset}");
            foreach (var player in row.OrderBy(player => player.column)) Stand(player, rowOffset, FromMiddle(player.column, row.Count()));
        }
    }

    protected override void OnStart() => Build().Forget();

    private static float FromMiddle(int place, int count) => place - (count + 1) / 2f;

    /// <summary>
    /// A badly formatted record becomes null, which Show filters out, so it does not cost the team
    /// its other players.
    /// </summary>
    private static LineUp? Read(GetLineUpsResponse? record)
    {
        try
        {
            return record is not null && new LineUp(record) is { row: >= 1 and <= TeamSize, column: >= 1 and <= TeamSize } player ? player : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private async Task Build()
    {
        _soccersPanel.Text = "Loading...";
        Show((await ARStadiumAPI.GetLineUps(_teamId).For(this)).data ?? []);
    }

    private void Stand(LineUp player, float rowOffset, float aside)
    {
        var marker = Template.Copy(_arenaSoccerItemTemplate, _root);
        // The absolute value moves both wings the same way along x. For four players with a curve
        // of 4 and a column space of 10, the outer two stand 6 along x at z = -15 and 15, the
        // inner two 2 along x at z = -5 and 5.
        marker.Transform.LocalPosition = new Vector3(rowOffset + MathF.Abs(aside * _curve), 0f, aside * _columnSpace);
        _soccersPanel.Text += $"{player.number} - {player.name}\n";
        marker.SetUp(player.number, player is { row: 1, column: 1 } ? _goalKeeperTexture : _texture);
    }
}
