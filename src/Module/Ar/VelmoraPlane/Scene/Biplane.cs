/*
 * Builds the plane with two layers of motion and wires it to the controller. The outer object's
 * animator changes its height, while a looping lap, computed by Lap, moves and turns the craft
 * inside it. Propeller, smoke and hatches hang on the craft and so follow its flight. The
 * controller's two signals drive the sounds and the return to waiting, but the climb is started by
 * PlaneController itself.
 */
namespace Game.InteractiveGame.VelmoraPlane.Scene;

/// <summary>The biplane, which circles low while it waits and climbs to drop its tickets.</summary>
internal static class Biplane
{
    private const string WaitingState = "Waiting";
    private const float LapSeconds = 7f;
    private const int LapKeys = 48;
    private static readonly Vector2 LapRadii = new(2.7f, 1.3f);

    public static void Build(SceneObject airspace, PlaneController controller)
    {
        var plane = airspace.Child("Plane", Vector3.Up * Airspace.Ceiling);
        controller._planeAnimation = plane.Add(new Animator
        {
            States = [Level(WaitingState, 0.81f * Airspace.Ceiling), Level(PlaneController.FlightState, Airspace.Ceiling)],
            BlendTime = 2f,
        });
        var craft = plane.Child("Circuit").Model("Craft", MeshBuilder.Make(BiplaneShapes.AddAirframe)).Object;
        var (places, poses) = Lap();
        craft.Parent!.Add(Lapping(clip => clip.Move("Craft", places).Turn("Craft", poses)));
        var ground = airspace.Child("Ground", Vector3.Up * Ticket.FloorLine);
        ground.Shadow(1.3f);
        // Uses the lap's own places with the height fixed at 0.02, so the shadow keeps below the
        // craft but stays on the ground.
        ground.Add(Lapping(clip => clip.Move("Shadow", Array.ConvertAll(places, key => (key.Time, key.Place.WithY(0.02f))))));
        craft.Model("Propeller", MeshBuilder.Make(BiplaneShapes.AddPropeller), Vector3.Forward * 1.14f)
            .Object.Add(new Spin { DegreesPerSecond = Vector3.Forward * 1100f });
        AddSmoke(craft.Child("Smoke", Vector3.Back * 1.4f));
        // PlaneController reads both hatch positions anew for each ticket, so the drops follow the
        // craft round its lap.
        controller._ticketSpawnPointStart = craft.Child("Hatch Start", new Vector3(-0.3f, -0.5f, -0.6f)).Transform;
        controller._ticketSpawnPointEnd = craft.Child("Hatch End", new Vector3(0.3f, -0.7f, 0.2f)).Transform;

        var (engine, takeOff) = (plane.Voice(Sounds.Engine), plane.Voice(Sounds.TakeOff));
        var finish = plane.Voice(Sounds.Finish);
        engine.Loop = true;
        controller._onGamePlay.Bind(engine.Play);
        controller._onGamePlay.Bind(takeOff.Play);
        controller._onGameEnd.Bind(engine.Stop);
        controller._onGameEnd.Bind(finish.Play);
        controller._onGameEnd.Bind(controller._planeAnimation.SetTrigger, WaitingState);
        // Answers the trigger bound just above. The way up needs no transition, since the
        // controller plays the flight state by name.
        controller._planeAnimation.Transitions.Add(AnimatorTransition.OnTrigger(null, WaitingState, WaitingState));
    }

    /// <summary>
    /// One key holds one height; the movement between the two heights comes from the animator's
    /// BlendTime.
    /// </summary>
    private static AnimatorState Level(string name, float height) => new(name, new AnimationClip().Move("", (0f, Vector3.Up * height)));

    private static Animator Lapping(Func<AnimationClip, AnimationClip> addTracks) =>
        new() { States = [new("Lap", addTracks(new AnimationClip { Length = LapSeconds, Loop = true, Ease = Ease.Linear }))] };

    private static ((float Time, Vector3 Place)[] Places, (float, Vector3)[] Poses) Lap()
    {
        // One key more than LapKeys, because the last repeats the first place and closes the loop.
        // Yaw starts at 90, the heading at i = 0.
        var (places, poses, yaw) = (new (float, Vector3)[LapKeys + 1], new (float, Vector3)[LapKeys + 1], 90f);
        for (var i = 0; i <= LapKeys; i++)
        {
            var (time, (sine, cosine)) = (LapSeconds * i / LapKeys, float.SinCosPi(2f * i / LapKeys));
            // The heading comes from the lap's direction of travel. Adding only the turn since the
            // last key keeps yaw continuous where Atan2 jumps between -180 and 180: over a lap it
            // runs from 90 to -270.
            yaw += Maths.TurnBetween(yaw, MathF.Atan2(LapRadii.X * cosine, LapRadii.Y * sine) * Maths.RadiansToDegrees);
            // At i = 12 this gives 1.75 seconds and the place (2.7, 0, 0); at i = 0 the craft is
            // lowest, at (0, -0.25, -1.3).
            places[i] = (time, new Vector3(LapRadii.X * sine, -0.25f * cosine, -LapRadii.Y * cosine));

            // On the near leg it dips a wing to the user, who would otherwise see only its belly.
            poses[i] = (time, new Vector3(-6f * sine, yaw, 6f + 22f * sine * sine - 22f * cosine));
        }

        return (places, poses);
    }

    private static void AddSmoke(SceneObject tail) => tail.Add(new ParticleEmitter
    {
        Sprite = SharedArt.Puff,
        PlayOnEnable = true,
        Rate = 16f,
        Life = new Vector2(0.9f, 1.3f),
        Speed = new Vector2(0.05f, 0.2f),
        Size = new Vector2(0.2f, 0.3f),
        Growth = 2.6f,
        Spin = 40f,
        Color = Color.White.WithAlpha(0.7f),
    });
}
