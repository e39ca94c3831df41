using System.Runtime.Intrinsics;
using Sim = nkast.Aether.Physics2D.Dynamics;
using SimVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vantro.Engine.Physics;

/// <summary>Conversions between the engine's space and the 2D solver's.</summary>
internal static class Planar
{
    public static SimVector ToSim(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this SimVector vector) => new(vector.X, vector.Y);

    public static float AngleOf(Vector3 right) => MathF.Atan2(right.Y, right.X);

    /// <summary>Whether two matrices turn and stretch the plane alike, to the bit, so that only their places may differ.</summary>
    public static bool TurnsAlike(in Matrix4x4 a, in Matrix4x4 b) =>
        a.X.AsVector128().AsInt32() == b.X.AsVector128().AsInt32() && a.Y.AsVector128().AsInt32() == b.Y.AsVector128().AsInt32();

    /// <summary>Moves a solver body, unless it is there already; tells whether it moved.</summary>
    public static bool Place(Sim.Body body, Vector2 position, float angle)
    {
        var place = position.ToSim();
        if (body.Position == place && body.Rotation == angle) return false;

        body.SetTransform(ref place, angle);
        Physics2D.PairsMayBePending = false;
        return true;
    }
}
