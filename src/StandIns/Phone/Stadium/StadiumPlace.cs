namespace Vantro.StandIns.Phone.Stadium;

/// <summary>A full stadium on a match evening, seen from a seat of the upper tier on the halfway line.</summary>
internal static class StadiumPlace
{
    private static readonly Vector3 Seat = new(0f, 24.2f, -65.3f);

    // A compass or a gyroscope that reads exactly 0 counts as not ready, so the phone is never held quite straight.
    // The user stays seated: the stadium follows only the phone's turn, and models would drift from a pitch walked along.
    public static Place Stands { get; } = new("Stadium", Build, Seat, Gaze: new Vector3(20.3f, 0.1f, 0.2f), new Bounds(Seat, Seat));

    private static void Build(SceneObject root)
    {
        var light = root.Daylight(Color.Hex(0x1B2468), Color.Hex(0xFF9A70), new Vector3(0.3f, -0.85f, 0.45f), new Vector2(60f, 620f));
        (light.Haze, light.Require<Sky>().Depth) = (Color.Hex(0x4A4A96), 22f);
        Pitch.Build(root);
        Bowl.Build(root);
        Neighbours.Build(root);
    }
}
