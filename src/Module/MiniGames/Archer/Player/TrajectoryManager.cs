/*
 * Samples the flight under gravity at even time steps and strings the points into a polyline.
 * ShootArrows redraws it while the touch is held, and the touch and game-end events switch the
 * line on and off.
 */
namespace MiniGames.Archer.Player;

/// <summary>Shows, from where it stands, the path that the drawn arrow would take in still air.</summary>
public sealed class TrajectoryManager : SingletonBehavior<TrajectoryManager>
{
    private const float LineWidth = 0.1f;

    [Authored] internal Polyline _lineDraw = null!;

    public static Vector3 CalculateTrajectoryPoint(Vector3 startPos, Vector3 velocity, float time) =>
        startPos + velocity * time + Body.Gravity * (time * time / 2f);

    public void DrawTrajectory(Vector2 screenPosition, Transform arrowTransform, float arrowForce)
    {
        var (start, velocity, data) = (Transform.Position, arrowTransform.Forward * arrowForce, ArcherData.Instance);
        _lineDraw.Points.Clear();
        // The first point is the start itself, at time 0. With 22 points and a step of 0.03 the
        // last lies at 21 * 0.03 = 0.63 seconds of flight.
        for (var i = 0; i < data.TrajectoryPoints; i++) _lineDraw.Points.Add(CalculateTrajectoryPoint(start, velocity, data.TimeStep * i));
    }

    public void ShowLineDraw(Vector2 screenPosition) => _lineDraw.Enabled = true;

    public void HideLineDraw() => _lineDraw.Enabled = false;

    protected override void OnEnabled()
    {
        var events = EventDispatcher.Instance;
        ListenWhileEnabled(events.OnTouchStart, ShowLineDraw);
        ListenWhileEnabled(events.OnTouchEnd, HideLineDraw);
        ListenWhileEnabled(events.OnGameEnd, HideLineDraw);
    }

    protected override void OnStart() => _lineDraw.StartWidth = _lineDraw.EndWidth = LineWidth;
}
