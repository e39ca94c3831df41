namespace Vantro.Engine.Mathematics;

/// <summary>Directions and conversions for a left-handed space: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float ShortestLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The same direction with length one; zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestLength ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);

        public Vector3 MoveTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;

        /// <summary>The unsigned angle to another vector, in degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Acos(Math.Clamp(Vector3.Dot(vector.Normalized, other.Normalized), -1f, 1f)) * Maths.RadiansToDegrees;
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction with length one; zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > ShortestLength ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z) => new(vector, z);
    }
}
