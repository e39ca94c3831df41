/*
 * Shows one team's reply on its card. Setup takes the colours first, as the header, the two colour
 * dots and the rows use them, then fits the number of rows to the data and starts loading the
 * picture. It may be called again with each new reply.
 */
namespace AR_Home.Scripts.UI.DynamicStatistic;

/// <summary>One team's name, picture, colours and rows of statistics. Rows are reused, and those left over are hidden.</summary>
public sealed class StatisticPanel : Behaviour
{
    [Authored] internal RichText _teamName = null!;
    [Authored] internal RichText _statisticHeader = null!;
    [Authored] internal Image _teamImage = null!;
    [Authored] internal Image _teamPrimaryColor = null!;
    [Authored] internal Image _teamSecondaryColor = null!;
    [Authored] internal SingleStatisticItem _statisticItemTemplate = null!;
    [Authored] internal Transform _statisticItemParent = null!;

    /// <summary>
    /// Grows to the longest list seen and is not cut back, so later refreshes copy the template
    /// only when more rows are needed.
    /// </summary>
    private readonly List<SingleStatisticItem> _statisticItems = [];
    private Color _primaryColor;
    private Color _secondaryColor;

    public void Setup(GetArTeamStatisticResponse statistics)
    {
        _teamName.Text = statistics.team ?? "";
        (_primaryColor, _secondaryColor) = TeamLook.ColorsOf(statistics.team_colors);
        _statisticHeader.Color = _teamPrimaryColor.Color = _primaryColor;
        _teamSecondaryColor.Color = _secondaryColor;

        // Missing statistics count as an empty list, which hides the rows of the reply before.
        var rows = statistics.team_statistics ?? [];
        while (_statisticItems.Count < rows.Length) _statisticItems.Add(Template.Copy(_statisticItemTemplate, _statisticItemParent));
        foreach (var (i, item) in _statisticItems.Index())
        {
            // With six items and four rows, items 0 to 3 are filled and 4 and 5 are switched off.
            item.Object.SetActive(i < rows.Length);
            // A null entry still takes up a row, with empty texts.
            if (i < rows.Length) item.SetData(rows[i]?.key, rows[i]?.value, _primaryColor, _secondaryColor);
        }

        // Not awaited, so texts and colours show at once and the picture follows when it has
        // loaded.
        SetupTeamImage(statistics.team_image).Forget();
        Log.Info("Setup completed");
    }

    public Task SetupTeamImage(string? imageUrl) => _teamImage.ShowPicture(imageUrl);
}
