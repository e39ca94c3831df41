namespace Vantro.StandIns.Phone.Stadium;

/// <summary>A full stadium on a match evening, seen from the upper tier on the halfway line.</summary>
internal static class StadiumPlace
{
    private static readonly Vector3 Seat = new(0f, 30f, -66f);

    // A compass or a gyroscope that reads exactly 0 counts as not ready, so the phone is never held quite straight.
    public static Place Stands { get; } = new(
        "Stadium", Build, Seat, Gaze: new Vector3(24.4f, 0.4f, 0.3f), new Bounds(Seat - new Vector3(4f, 0f, 0.5f), Seat + new Vector3(4f, 0f, 0.5f)));

    private static void Build(SceneObject root) => root.Model("Pitch", MeshBuilder.Make(mesh => mesh.Floor(105f, 68f, Color.Hex(0x2F9E4F))));
}
