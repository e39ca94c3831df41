/*
 * Checks how GetLocation turns a downloaded list of points and the device's location into a
 * distance and a value, and how the compass needle follows. Most tests open the DevCompass scene
 * through PlacingTests.Open and then replace one input: the raw list, the network or the location.
 * The last one needs no session, since it only derives the address of the list from that of the
 * API.
 */
using Vantro.Module.Ar.Geo;
using Vantro.Module.Host;
using static Vantro.Games.Tests.ArComponents.PlacingTests;

namespace Vantro.Games.Tests.ArComponents;

public sealed class CompassTests
{
    private static GetLocation Places => Scenes.Find<GetLocation>()!;

    [Fact]
    public void Walking_leaves_the_listed_point_behind_and_turning_turns_the_needle()
    {
        using var session = Open("DevCompass");
        Assert.Equal(("0 m", "7"), (Sight.Text("Nearest point Figure"), Sight.Text("Last point's value Figure")));
        var compass = Scenes.Find<CompassCorrector>()!;
        compass.rotationOffset = -15f;

        session.Hold(Key.Up, 10f);
        session.Drag(new Vector2(40f, 900f), new Vector2(1040f, 900f), button: Key.MouseRight);

        // Ten seconds of walking from 0 m end at 12 to 14 m, about 1.3 m per second.
        Assert.InRange(Places.distanceBetween, 12.0, 14.0);
        Assert.Equal(46f, compass.target.Euler.Y, 1f);
        // The walk and the turn must not download the list again.
        Assert.Single(session.Backend.Requests, request => request.PathAndQuery == "/ruvo-data/");
        // Leaving the scene comes before the check for errors, so that those raised while it
        // closes count too.
        session.Leave();
        Assert.Empty(session.Errors);
    }

    /// <summary>
    /// Records are split by * and fields by ;. The distance is that of the nearest point, but the
    /// value is that of the last valid record: row one gives 0 m from the first record and 7 from
    /// the second. In row two the records with two fields, four fields and a letter drop out, and
    /// 0.0005 degrees of latitude make 55.6 m. In row three the point lies some 111 m away, so the
    /// distance stays at 90 while its value 4 is still taken.
    /// </summary>
    [Theory]
    [InlineData("41.0;29.0;12*41.001;29.0;7*", 0.0, 7.0)]
    [InlineData(" 41.0005 ;\n29; 3 *41;29*41;29;1;2*x;29;5", 55.6, 3.0)]
    [InlineData("41.001;29;4", 90.0, 4.0)]
    [InlineData("<html>;;*NaN;NaN;NaN*1e999;0;1*41,0;29,0;2*\0**1e308;-1e308;0", 90.0, 0.0)]
    [InlineData("", 90.0, 0.0)]
    public void Only_records_of_three_numbers_count(string list, double metres, double value)
    {
        using var session = Open("DevCompass");
        (Places.webData, Places.compassCorrector) = (list, 0.0);
        // The tick makes GetLocation read the new list. The value was set to 0 first, so that one
        // left from the scene's own list cannot pass for a result.
        session.Tick();

        Assert.Equal(metres, Places.distanceBetween, 0.1);
        Assert.Equal(value, Places.compassCorrector);
        Assert.Empty(session.Errors);
    }

    /// <summary>
    /// Without a response the figure stays at "…" and one error is logged. An HTML page counts as a
    /// successful download without records, hence 90 m and no error.
    /// </summary>
    [Theory]
    [InlineData(Fault.Dropped, ": Error: ")]
    [InlineData(Fault.ServerError, ": HTTP Error: ")]
    [InlineData(Fault.Html, null)]
    public void A_failed_download_is_logged_once_and_a_page_of_rubbish_holds_no_point(Fault fault, string? error)
    {
        var network = new UnreliableNetwork();
        network.Break("ruvo-data", fault);
        using var session = Open("DevCompass", transport: network);

        Assert.Equal(error is null ? "90 m" : "…", Sight.Text("Nearest point Figure"));
        if (error is null) Assert.Empty(session.Errors);
        else Assert.Contains(error, Assert.Single(session.Errors));
    }

    /// <summary>
    /// An accuracy of 29.9 is taken over and 30 is not, so the limit itself is already too vague.
    /// The refused fix leaves the latitude at the 41 from before.
    /// </summary>
    [Theory]
    [InlineData(29.9f, 50f)]
    [InlineData(30f, 41f)]
    public void A_vague_fix_does_not_move_the_user(float accuracy, float latitude)
    {
        using var session = Open("DevCompass");
        Device.Location = new FixedLocation(new LocationFix(50f, 29f, accuracy));
        session.Tick();

        Assert.Equal(latitude, Places.userLatitude);
    }

    /// <summary>
    /// The last segment of the API's path is replaced, and whatever stands before it, such as
    /// /fans/v2/, is kept.
    /// </summary>
    [Theory]
    [InlineData("https://club.example/api/", "https://club.example/ruvo-data/")]
    [InlineData("http://127.0.0.1:8080/fans/v2/api/", "http://127.0.0.1:8080/fans/v2/ruvo-data/")]
    public void Another_backend_is_asked_for_the_points_on_the_site_beside_its_api(string api, string points) =>
        Assert.Equal(points, ModuleAddresses.Beside(api, "https://probe.example/").PointList);

    /// <summary>A location service that stands at one place.</summary>
    private sealed record FixedLocation(LocationFix Last) : ILocationService
    {
        public void Start(float desiredAccuracy) { }
    }
}
