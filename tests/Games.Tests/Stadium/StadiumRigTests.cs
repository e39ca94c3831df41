/*
 * Checks the camera rig that places a stadium model, the simulated phone sensors, and the choice
 * of the AR mode. The rig is tested through a whole scene visit, where two cameras must agree on
 * where the model stands, and alone with a hand-turned device object. The sensor test turns and
 * moves the simulated phone and reads the Device values. The mode test adds objects to an empty
 * scene one after another, and each step depends on those before it.
 */
using AR_Home.Scripts.Lidar;
using AR_Resources.ArType;

namespace Vantro.Games.Tests.Stadium;

public sealed class StadiumRigTests
{
    [Theory]
    [InlineData(DevicePlatform.Android, 0f, 0f)]
    [InlineData(DevicePlatform.IPhone, 300f, -130f)]
    public void A_model_keeps_its_spot_in_the_camera_picture_while_the_seated_user_turns_and_presses_the_arrows(
        DevicePlatform platform, float aimRight, float aimUp)
    {
        using var session = new Session();
        Device.Platform = platform;
        session.Visit("ARScene");
        session.Pass(1f);
        StadiumTour.Turn(session, aimRight, aimUp);
        session.Click("YERLEŞTİR");
        var (lens, eye) = (Camera.All[0], Camera.Main!);
        // The model stands at the origin of the main camera's view. Its screen point is sent
        // through the other camera as a ray to the ground, which gives the matching spot in that
        // camera's picture.
        var sight = lens.ScreenRay(eye.WorldToScreen(Vector3.Zero).XY);
        Assert.True(sight.Crosses(Vector3.Zero, Vector3.Up, out var distance));

        StadiumTour.Turn(session, 260f, 150f);
        session.Hold(Key.Right, 2f);
        session.Hold(Key.Up, 1f);

        var (model, spot) = (eye.WorldToScreen(Vector3.Zero).XY, lens.WorldToScreen(sight.At(distance)).XY);
        // After the turning and the arrow keys both points are projected again and must lie within
        // one pixel of each other.
        Assert.True(Vector2.Distance(model, spot) < 1f, $"The model is at {model} and its spot at {spot}.");
        // This rules out an empty success in which the view never moved and the model stayed near
        // the centre.
        Assert.True(model.X < Screen.Center.X - 300f && model.Y < Screen.Center.Y - 100f);
        // A negative determinant would mean a mirrored label, which could not be read.
        Assert.All(Scenes.FindAll<RichText>(), label => Assert.True(label.Transform.Matrix.GetDeterminant() > 0f));
        Assert.Equal((true, false), (Sight.Reads("Sağ tuşla bak"), Sight.Reads("oklarla yürü")));
    }

    /// <summary>
    /// The distances fit 10 divided by the sine of the pitch, without its sign: 10 at 90 degrees
    /// and 20 at 30. At 0 that would be endless, and 100,000 is expected instead.
    /// </summary>
    [Theory]
    [InlineData(90f, -10f)]
    [InlineData(-30f, -20f)]
    [InlineData(0f, -100_000f)]
    public void The_camera_backs_away_towards_the_horizon_until_the_user_confirms(float pitch, float z)
    {
        using var run = new TestRun();
        var (holder, device) = (new SceneObject("Holder"), new SceneObject("Device").Transform);
        var rig = holder.Add(new ARHandler { camHolder = holder.Transform, cam = holder.Child("Camera").Transform, rotateObj = device, PlaceHolderBayrak = new("Flag") });
        device.Rotation = Quaternion.FromEuler(-pitch, 0f, 0f);
        run.Tick(2);
        rig.placeButton();
        run.Tick();
        // After the confirmation the camera's angle still follows the device to 45 degrees, but
        // its distance must stay. Recomputed, it would be about 14.1.
        device.Rotation = Quaternion.FromEuler(-45f, 0f, 0f);
        run.Tick();

        Assert.Equal(z, rig.cam.LocalPosition.Z, 0.02f);
        Assert.Equal(45f, rig.cam.Euler.X, 0.01f);
        Assert.False(rig.PlaceHolderBayrak.IsOn);
    }

    [Fact]
    public void The_sensors_follow_the_hand()
    {
        using var session = new Session(scene: "ARScene_Workbench");
        session.Pass(2f);
        // The compass and the location service are started before the turn, since their values are
        // read right after it.
        Device.Compass.Enabled = true;
        Device.Location.Start();
        StadiumTour.Turn(session, 500f, 0f);

        Assert.Equal(30f, Device.Compass.TrueHeading, 0.5f);
        Assert.Equal(Camera.All[0].Transform.Euler.X, DeviceRotation.Get().ToEuler().X, 0.1f);
        Assert.Equal(-0.94f, Device.Accelerometer.Acceleration.Y, 0.01f);
        Assert.Equal(41f, Device.Location.Last.Latitude, 0.001f);
        InputQueue.Press(Key.Right);
        session.Pass(0.1f);
        Assert.True(Device.Gyroscope.UserAcceleration.Length() < 0.001f, "A seated user goes nowhere.");

        session.Leave();
        session.Pass(0.5f);
        Assert.False(Sight.Reads("Sağ tuşla"));
        // The key was held down while leaving. It is released and pressed anew so that the
        // acceleration is read at the start of a walk.
        InputQueue.Release(Key.Right);
        session.Pass(0.5f);
        InputQueue.Press(Key.Right);
        session.Pass(0.1f);
        Assert.True(Device.Gyroscope.UserAcceleration.X > 0.4f, "Off the seat the arrows walk again.");
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void The_mode_follows_what_is_active_in_the_scene()
    {
        using var run = new TestRun();
        var values = new ArProperties<string> { stadium = "stadium", home = "home", lidar = "lidar" };
        Assert.Equal("home", values.GetArProperties());

        new SceneObject("Refresher").Add<SceneRefresher>();
        var rig = new SceneObject("Rig");
        // An ARHandler on an inactive object does not count, so the refresher decides and the mode
        // is lidar.
        rig.SetActive(false);
        rig.Add(new ARHandler { Enabled = false });
        Assert.Equal("lidar", values.GetArProperties());

        // The active object is enough even though its handler is disabled, and it takes precedence
        // over the refresher.
        rig.SetActive(true);
        Assert.Equal("stadium", values.GetArProperties());
        // Equal bounds make the random result certain.
        Assert.Equal(Vector3.One, new RandomRangeArVector3 { stadiumMinimum = Vector3.One, stadiumMaximum = Vector3.One }.GetArProperties());
        Assert.Throws<ArgumentOutOfRangeException>(() => values.GetArProperties((ArType)3));
    }
}
