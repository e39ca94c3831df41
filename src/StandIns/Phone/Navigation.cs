/*
 * Derives the phone's heading and coordinates from the Hand at each read, so nothing needs
 * updating as it moves.
 */
namespace Vantro.StandIns.Phone;

/// <summary>The compass and location service of a phone whose every place lies at 41° north, 29° east.</summary>
internal sealed class Navigation(Hand hand) : ICompass, ILocationService
{
    private const double Latitude = 41.0;
    private const double Longitude = 29.0;
    private const double MetresPerDegree = 111_291.0;
    private const float Accuracy = 5f;

    private bool _isStarted;

    public bool Enabled { get; set; }
    public float TrueHeading => Enabled ? hand.Heading : 0f;

    /// <summary>
    /// Walking 111.291 m north adds 0.001° of latitude; a degree of longitude is shorter by cos
    /// 41°, about 84 km. The sums stay in double until the final cast.
    /// </summary>
    public LocationFix Last => _isStarted
        ? new LocationFix(
            (float)(Latitude + hand.Position.Z / MetresPerDegree),
            (float)(Longitude + hand.Position.X / (MetresPerDegree * double.CosPi(Latitude / 180.0))),
            Accuracy)
        : default;

    public void Start(float desiredAccuracy) => _isStarted = true;
}
