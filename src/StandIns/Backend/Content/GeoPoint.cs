namespace Vantro.StandIns.Backend.Content;

/// <summary>A place on the point list and the compass correction that holds there, all in degrees.</summary>
public sealed record GeoPoint(double Latitude, double Longitude, double CompassCorrection);
