/*
 * Starts the location service and the download together, then measures on every frame once the
 * text has arrived. Receive stores the text in webData, OnFrame parses it into _list and refreshes
 * the user's position, and Measure writes the results to the public fields. Until then
 * distanceBetween is still 0, which does not mean that the user has arrived.
 */
namespace Vantro.Module.Ar.Geo;

/// <summary>Downloads a list of places once, and follows how far the user is from the nearest.</summary>
public sealed class GetLocation : Behaviour
{
    private const double FarthestMetres = 90.0;
    private const double EarthRadius = 6376500.0;
    private const float AccuracySlack = 1.5f;

    public float userLatitude;
    public float userLongitude;
    [Authored] public float desiredAcc = 20f;

    /// <summary>The metres to the nearest point, at most 90.</summary>
    public double distanceBetween;

    /// <summary>The third value of the list's last point.</summary>
    public double compassCorrector;

    /// <summary>Null until the download has succeeded.</summary>
    public string? webData;

    /// <summary>
    /// Keeps the parsed records between frames; they are rebuilt only when webData differs from the
    /// text they came from.
    /// </summary>
    private PointList? _list;

    /// <summary>
    /// An iterator cannot await, so it only waits for the transfer and leaves reading the reply to
    /// Receive.
    /// </summary>
    public IEnumerator<Wait> GetRequest(string uri)
    {
        var request = Web.Send(WebRequest.Get(uri));
        yield return Wait.For(request);
        Receive(uri, request).Forget();
    }

    /// <summary>The metres from the user to a place, along the earth's surface.</summary>
    public double GetDistance(double otherLatitude, double otherLongitude)
    {
        // This is the haversine formula, which needs radians. A difference of 0.0005 degrees in
        // latitude alone gives about 55.6 metres.
        var (from, to) = (double.DegreesToRadians(userLatitude), double.DegreesToRadians(otherLatitude));
        var (north, east) = (Math.Sin((to - from) / 2.0), Math.Sin(double.DegreesToRadians(otherLongitude - userLongitude) / 2.0));
        var a = north * north + Math.Cos(to) * Math.Cos(from) * east * east;
        return 2.0 * Math.Atan2(Math.Sqrt(a), Math.Sqrt(1.0 - a)) * EarthRadius;
    }

    protected override void OnStart()
    {
        Device.Location.Start(desiredAcc);
        StartRoutine(GetRequest(PointListData.Instance.url));
        (userLatitude, userLongitude, _) = Device.Location.Last;
    }

    protected override void OnFrame()
    {
        // After a failed download webData stays null, so nothing is measured.
        if (webData is null) return;
        if (_list?.Text != webData) _list = new PointList(webData);

        Device.Location.Start(desiredAcc);
        Log.Info(webData);
        // Index 0 exists even for an empty text, since Split returns at least one element.
        Log.Info(_list.Records[0].Text);
        var fix = Device.Location.Last;
        // With desiredAcc at 20 the limit is 30: a fix accurate to 29 is taken, while one of 30 is
        // ignored and the previous position stays.
        if (desiredAcc * AccuracySlack > fix.HorizontalAccuracy) (userLatitude, userLongitude, _) = fix;
        Measure(_list);
    }

    private async Task Receive(string uri, Task<WebResponse> request)
    {
        var reply = await request;
        if (reply.Succeeded) webData = reply.Text;
        else Log.Error($"{uri.Split('/')[^1]}: {(reply.Status >= 400 ? "HTTP Error" : "Error")}: {reply.Error}");
    }

    private void Measure(PointList list)
    {
        // Starting from the cap on each frame lets the distance grow again as the user walks away;
        // 90 therefore means 90 or more.
        distanceBetween = FarthestMetres;
        foreach (var (text, listed) in list.Records)
        {
            Log.Info(text);
            if (listed is not { } point) continue;

            // Set for each valid point regardless of distance, so it does not belong to the
            // nearest one.
            compassCorrector = point.Correction;
            Log.Info($"{point.Latitude}");
            Log.Info($"{point.Longitude}");
            var distance = GetDistance(point.Latitude, point.Longitude);
            if (distance < distanceBetween) distanceBetween = distance;
        }
    }
}
