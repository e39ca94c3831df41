using System.Globalization;

namespace Vantro.Module.Api.Responses;

/// <summary>A player of a line-up, as the server sends it.</summary>
public sealed class GetLineUpsResponse
{
    public string? team;

    /// <summary>The player's row and column, as in <c>4:2</c>.</summary>
    public string? formation;

    public int number;
    public string? name;
}

/// <summary>A player with a place in the formation. Of a row that gives no place, only the team is kept.</summary>
public sealed class LineUp
{
    public string? team;
    public int row;
    public int column;
    public int number;
    public string? name;

    /// <exception cref="FormatException">The formation does not begin with two whole numbers.</exception>
    public LineUp(GetLineUpsResponse response)
    {
        team = response.team;
        if (string.IsNullOrEmpty(response.formation)) return;

        if (response.formation.Split(':') is not [var rowText, var columnText, ..]
            || !int.TryParse(rowText, CultureInfo.InvariantCulture, out row)
            || !int.TryParse(columnText, CultureInfo.InvariantCulture, out column))
        {
            throw new FormatException($"\"{response.formation}\" is no place in a formation.");
        }

        (name, number) = (response.name, response.number);
    }
}
