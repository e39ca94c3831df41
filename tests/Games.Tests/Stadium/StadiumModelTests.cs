/*
 * Checks the behaviours attached to stadium models: delayed animator parameters, turning towards
 * the camera, taking over the scene's canvas and light, and the slide show. Three tests build a
 * bare object in a TestRun and step the clock by hand around the moment of change. The cinematic
 * test instead enters the whole scene and picks models by their buttons.
 */
using AR_Resources.Bundle;
using AR_Resources.Bundle.Animator;
using AR_Resources.Home;
using AR_Resources.Home.Data;
using AR_Resources.Stadium;

namespace Vantro.Games.Tests.Stadium;

public sealed class StadiumModelTests
{
    [Fact]
    public void A_delayed_parameter_is_set_even_after_its_model_is_hidden_but_not_once_it_is_gone()
    {
        using var run = new TestRun();
        var (hidden, gone) = (Model(), Model());
        run.Pass(0.5f);
        hidden.Object.SetActive(false);
        gone.Object.Destroy();
        // This makes 1.4 seconds, just short of the 1.5 second delay. The next pass goes to 1.6
        // and beyond it.
        run.Pass(0.9f);
        Assert.False(hidden.GetBool("Open"));

        run.Pass(0.2f);
        Assert.Equal((true, false), (hidden.GetBool("Open"), gone.GetBool("Open")));

        static Animator Model() =>
            new SceneObject("Model").Add(new AnimatorBoolEvent { _onEnableBools = [new() { name = "Open", value = true, delay = 1.5f }] }).Object.Add<Animator>();
    }

    /// <summary>
    /// With steps of 90, a yaw of 100 snaps to 90 and 20 snaps to 0. Half a turn and the extra 10
    /// make 280 and 190. With a step of 0 the expected yaw is the camera's 100 plus 10.
    /// </summary>
    [Theory]
    [InlineData(100f, 90f, 280f)]
    [InlineData(100f, 0f, 110f)]
    [InlineData(20f, 90f, 190f)]
    public void A_snapped_look_turns_in_steps_and_its_extra_tilt_does_not_pile_up(float cameraYaw, float snap, float yaw)
    {
        using var run = new TestRun();
        new SceneObject("Camera").Add<Camera>().Transform.Position = Quaternion.FromEuler(-30f, cameraYaw, 0f).Rotate(Vector3.Forward);
        var root = new SceneObject("Model");
        root.Add(new SnappedLookAtCamera { _root = root.Transform, _snapDegree = snap, _extraDegree = new Vector3(5f, 10f, 0f), _update = true });
        // Ten updates run because a tilt added to the previous rotation would have grown to 50 by
        // then instead of staying 5.
        run.Tick(10);

        Assert.True(Vector3.Distance(new Vector3(5f, yaw, 0f), root.Transform.Euler) < 0.01f, $"It is turned by {root.Transform.Euler}.");
    }

    [Fact]
    public void The_cinematic_and_the_own_light_give_the_scene_back()
    {
        using var session = new Session();
        StadiumTour.Enter(session);
        var scene = StadiumManager.Instance!;
        Assert.Equal((true, true), (scene.mainCanvas.Enabled, scene.mainLight.Enabled));

        session.Click("Gol Şöleni");
        session.Pass(1f);
        Assert.Equal((false, false), (scene.mainCanvas.Enabled, scene.mainLight.Enabled));

        // Choosing another model must switch back on what the cinematic had switched off.
        session.Click("Yıldız Forvet");
        session.Pass(0.5f);
        Assert.Equal((true, true), (scene.mainCanvas.Enabled, scene.mainLight.Enabled));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void Slides_cycle_every_four_seconds(int count)
    {
        using var run = new TestRun();
        var slides = ARHomeData.Shipped().soccerPlayerStatistics[..count];
        // The data is registered before the controller is created, so that it finds the shortened
        // list. With a count of 0 no sprite is expected at any time.
        DataAssets.Register(ARHomeData.ResourcePath, () => new ARHomeData { soccerPlayerStatistics = slides });
        var view = new SceneObject("Slides").Add<SpriteView>();
        view.Object.Add(new SlideController { _renderer = view });
        // The half second puts each check well inside a four second slide, when its scale is back
        // at one.
        run.Pass(0.5f);

        foreach (var index in (int[])[0, 1, 2, 0])
        {
            Assert.Equal((slides.ElementAtOrDefault(index), Vector3.One), (view.Sprite, view.Transform.LocalScale));
            run.Pass(4f);
        }
    }
}
