using System.Globalization;

namespace Vantro.Module.Ar.Geo;

/// <summary>Where the list of geographic points is published.</summary>
public sealed class PointListData : SingletonScriptable<PointListData>
{
    public string url = "";
}

/// <summary>A listed place in degrees, and the third value of its record.</summary>
internal readonly record struct ListedPoint(double Latitude, double Longitude, double Correction);

/// <summary>A text of "latitude;longitude;value" records with a star between them. A record that is no point has none.</summary>
internal sealed class PointList(string text)
{
    public string Text { get; } = text;

    public (string Text, ListedPoint? Point)[] Records { get; } = [.. text.Split('*').Select(record => (record, Parse(record)))];

    private static ListedPoint? Parse(string record) =>
        record.Split(';').Select(Number).ToArray() is [{ } latitude, { } longitude, { } value] ? new ListedPoint(latitude, longitude, value) : null;

    private static double? Number(string field) =>
        double.TryParse(field.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) ? value : null;
}
