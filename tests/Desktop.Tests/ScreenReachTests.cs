using Vantro.Desktop.Rendering;

namespace Vantro.Desktop.Tests;

public sealed class ScreenReachTests
{
    private static readonly Viewport Window = new(new PixelSize(540, 960));

    // An eye at the origin looking along z, as the runner's camera does, with a 60 degree view.
    private static readonly Matrix4x4 WorldToClip = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 3f, 540f / 960f, 0.3f, 200f);

    [Theory]
    [InlineData(0f, 0f, 0f)] // straight
    [InlineData(0.003f, 0f, 0f)] // bent right, as far as the track ever bends
    [InlineData(-0.003f, 0f, 0f)] // and left
    [InlineData(0.003f, 3.5f, 1f)] // a lane aside, above the track
    public void A_small_box_far_ahead_reaches_a_small_part_of_the_screen_where_the_bend_takes_it(float bend, float x, float y)
    {
        var (box, at) = (new Bounds(new Vector3(-0.4f), new Vector3(0.4f)), Matrix4x4.CreateTranslation(x, y, 60f));
        var reach = ScreenReach.Nowhere;
        reach.Add(box, at, WorldToClip, bend, Vector3.Zero);
        var pixels = reach.In(Window);

        var shifted = Vector4.Transform(new Vector4(x + bend * 60f * 60f, y, 60f, 1f), WorldToClip);
        var (centreX, centreY) = ((shifted.X / shifted.W * 0.5f + 0.5f) * 540f, (shifted.Y / shifted.W * 0.5f + 0.5f) * 960f);
        Assert.InRange(pixels.Width, 1, 40);
        Assert.InRange(pixels.Height, 1, 40);
        Assert.InRange(centreX, pixels.Left, pixels.Left + pixels.Width);
        Assert.InRange(centreY, pixels.Bottom, pixels.Bottom + pixels.Height);
    }
}
