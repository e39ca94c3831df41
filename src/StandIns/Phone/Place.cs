namespace Vantro.StandIns.Phone;

/// <summary>Somewhere for the phone to be, in metres with x east, y up and z north.</summary>
/// <param name="Build">Draws the place, with its light, under the given object.</param>
/// <param name="Eye">Where the phone is held on arrival.</param>
/// <param name="Gaze">Its pitch, heading and roll on arrival, in degrees.</param>
/// <param name="Walkable">The box that the phone stays in; a single point for a seat.</param>
internal sealed record Place(string Name, Action<SceneObject> Build, Vector3 Eye, Vector3 Gaze, Bounds Walkable)
{
    public bool IsWalkable => Walkable.Size != Vector3.Zero;
}
