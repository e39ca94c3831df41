/*
 * Checks Quaternion.FromEuler, which takes degrees, against the runtime's CreateFromYawPitchRoll
 * over 200,000 random triples of angles.
 */
using CsCheck;

namespace Vantro.Engine.Tests;

public sealed class RotationTests
{
    [Fact]
    public void Euler_angles_make_to_the_bit_the_rotation_that_the_runtime_makes_of_them()
    {
        // Raw bits tell -0 from 0, which float equality does not.
        static int[] Bits(Quaternion q) => [BitConverter.SingleToInt32Bits(q.X), BitConverter.SingleToInt32Bits(q.Y), BitConverter.SingleToInt32Bits(q.Z), BitConverter.SingleToInt32Bits(q.W)];

        Gen.OneOf(Gen.Float, Gen.Float[-720f, 720f], Gen.Float[-1e-3f, 1e-3f], Gen.Float[-1e7f, 1e7f]).Array[3].Sample(angles =>
        {
            var (x, y, z) = (angles[0], angles[1], angles[2]);
            // The runtime takes yaw first, so y comes before x.
            var expected = Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);
            Assert.Equal(Bits(expected), Bits(Quaternion.FromEuler(x, y, z)));
        }, iter: 200_000);
    }
}
