using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vantro.Engine.Mathematics;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y, and read back in 0..360.</summary>
public static class Rotations
{
    private const float PoleSine = 0.999999f;

    extension(Quaternion rotation)
    {
        /// <remarks>
        /// The same bits as <see cref="Quaternion.CreateFromYawPitchRoll"/>, from the same vector sine and cosine. The
        /// runtime's precompiled code for those holds its generic helpers inline, but whatever it optimises anew calls them,
        /// and they have no precompiled code: they are compiled on the spot (8 ms in one tick, wherever in a run that falls)
        /// and then run unoptimised for seconds. Compiled fully at once, this calls them from the first rotation of a run.
        /// </remarks>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static Quaternion FromEuler(float x, float y, float z)
        {
            var halves = Vector128.Create(z, x, y, 0f) * Maths.DegreesToRadians * 0.5f;
            var (sin, cos) = Vector128.SinCos(halves);
            var (sr, sp, sy) = (sin.GetElement(0), sin.GetElement(1), sin.GetElement(2));
            var (cr, cp, cy) = (cos.GetElement(0), cos.GetElement(1), cos.GetElement(2));
            return new Quaternion(
                cy * sp * cr + sy * cp * sr,
                sy * cp * cr - cy * sp * sr,
                cy * cp * sr - sy * sp * cr,
                cy * cp * cr + sy * sp * sr);
        }

        public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The rotation whose forward axis is <paramref name="direction"/>, kept as upright as it can be.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero) x = MathF.Abs(z.X) < 0.5f ? Vector3.Cross(z, Vector3.Cross(Vector3.Right, z)).Normalized : Vector3.Forward;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
            var radians = MathF.Abs(m.M32) < PoleSine
                ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : new Vector3(MathF.CopySign(MathF.PI / 2f, -m.M32), MathF.Atan2(-m.M13, m.M11), 0f);
            return new Vector3(ToTurn(radians.X), ToTurn(radians.Y), ToTurn(radians.Z));
        }
    }

    // Rounding noise just below zero must read as 0 and not as 359.99997.
    private static float ToTurn(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : Maths.Wrap(radians * Maths.RadiansToDegrees, 360f);
}
