namespace Vantro.Engine.Devices;

/// <summary>Finds the detected planes behind a point of the screen.</summary>
public sealed class PlaneRaycaster : Behaviour
{
    /// <summary>Fills <paramref name="hits"/>, nearest first, and tells whether there are any.</summary>
    public bool Raycast(Vector2 screenPoint, List<PlaneHit> hits, PlaneReach reach)
    {
        hits.Clear();
        if (Camera.Main is not { } camera || Device.Tracking is not { } tracking) return false;

        foreach (var plane in tracking.Planes)
        {
            if (plane.Hit(camera.ScreenRay(screenPoint), reach) is { } hit) hits.Add(hit);
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits.Count > 0;
    }
}
