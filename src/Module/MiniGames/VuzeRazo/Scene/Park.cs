/*
 * Builds the park, its table and net, and the weather that the game modes switch on. Build draws
 * the scenery, describes each kind of weather as a Climate, and gives VuzeRazoGameModeManager a
 * list of components, each tagged with its mode and switched off. Fair weather has no component of
 * its own: a Weather that is switched off brings it back. Both Weather components share one
 * emitter and one list of lit views.
 */
using static Game.MiniGames.VuzeRazo.Scene.VuzeRazoScene;

namespace Game.MiniGames.VuzeRazo.Scene;

/// <summary>The park with its table, and the three kinds of weather that pass over it.</summary>
internal static class Park
{
    public static void Build(SceneObject world)
    {
        var park = world.Child("Park");
        // The climate's light tints the views in this list, so the table and the net keep their
        // own colours.
        SpriteView[] lit = [park.Drawing("park", 0f, 0f, order: -20)];
        park.Drawing("table", 0f, -0.5f, order: 0);
        park.Drawing("net", 0f, Rally.NetY + 0.15f, order: 4);

        // The sun starts visible and the foul scenery unseen, to agree with the sunny mode in
        // which the game begins.
        var sun = Drifting(park.Drawing("sun", 1.65f, 3.6f, order: -19), new Sway { Turn = Vector3.Forward * 14f, Period = 9f });
        var clouds = Drifting(Unseen(park.Drawing("rain_clouds", 0f, 4.25f, order: -18)), new Sway { Move = Vector3.Right * 0.12f, Period = 8f });
        var puddles = Unseen(park.Drawing("puddles", 0f, -2.9f, order: -17));
        var drifts = Unseen(park.Drawing("snow", 0f, -1.2f, order: -17));
        var fair = new Climate(Color.White, [sun], Rate: 7f, FallSpeed: 0.4f, Size: 0.24f, Spin: 60f);
        // Blow spreads speed and size into ranges: here 9 becomes 6.3 to 9, and 0.6 becomes 0.33
        // to 0.6.
        var rain = new Climate(Color.Hex(0x7C8DB8), [clouds, puddles], Rate: 60f, FallSpeed: 9f, Size: 0.6f, Spin: 0f);
        var snow = new Climate(Color.Hex(0xB4C4E8), [drifts], Rate: 40f, FallSpeed: 1.2f, Size: 0.22f, Spin: 90f);

        var particles = park.Child("Weather", Vector3.Up * 1.5f).Add(Particles());
        // No Weather is on at the start to do this, so the emitter gets its fair rate, speed, size
        // and spin here.
        Weather.Blow(particles, fair);
        particles.Object.Add(new ParticleSystemManager { _particleSystemRenderer = particles });
        // The sprites stand in the order of CourtKingGameModes, because ParticleSystemManager uses
        // the enum's number as the index: glint 0, raindrop 1, snowflake 2.
        park.Add(new VuzeRazoGameModeManager
        {
            gameType = GameType.VuzeRazo,
            GameModeParticleSprites = [Art["glint"], Art["raindrop"], Art["snowflake"]],
            gameModeComponentsSpesific =
            [
                OnlyIn(CourtKingGameModes.BallNetBounceMode, Rally.Zone<NetCollisionManager>(world, Rally.NetY - 0.1f, Rally.NetY + 0.1f)),
                OnlyIn(CourtKingGameModes.BallNetBounceMode, WeatherOf(rain)),
                OnlyIn(CourtKingGameModes.FogMode, Rally.Zone<FogCollisionManager>(world, 0.1f, 0.95f)),
                OnlyIn(CourtKingGameModes.FogMode, park.Add(new FogManager { _fogSprites = [Fog(-0.3f, 0.8f, 7f), Fog(0.3f, 0.6f, 5f), Fog(0f, 0.45f, 9f)] })),
                OnlyIn(CourtKingGameModes.FogMode, WeatherOf(snow)),
            ],
        });

        Weather WeatherOf(Climate foul) => park.Add(new Weather { _foul = foul, _fair = fair, _lit = lit, _particles = particles });

        // The banks get different periods, 7, 5 and 9 s, so they do not drift in step.
        SpriteView Fog(float x, float y, float period) =>
            Drifting(Unseen(park.Drawing("fog", x, y, order: 25)), new Sway { Move = Vector3.Right * 0.35f, Period = period });
    }

    private static GameModeComponent<CourtKingGameModes> OnlyIn(CourtKingGameModes mode, Behaviour behaviour)
    {
        // Starts switched off, so that the component waits for its mode's state to switch it on.
        behaviour.Enabled = false;
        return new() { component = behaviour, gameModeType = mode };
    }

    private static SpriteView Unseen(SpriteView view)
    {
        // Hides the view by its alpha and leaves it enabled, so that a later FadeTo has just the
        // colour to change.
        view.Color = Color.White.WithAlpha(0f);
        return view;
    }

    private static SpriteView Drifting(SpriteView view, Sway sway)
    {
        // Returns the view, not the sway, so the call can wrap a drawing and still yield what
        // Climate and FogManager need.
        view.Object.Add(sway);
        return view;
    }

    /// <summary>
    /// Sets what stays the same in all climates, plus the first picture. Rate, speed, size and spin
    /// are left to Weather.Blow.
    /// </summary>
    private static ParticleEmitter Particles() => new()
    {
        Sprite = Art["glint"],
        SortOrder = 30,
        PlayOnEnable = true,
        IsFlat = true,
        Area = new Vector3(6.5f, 10f, 0f),
        Direction = new Vector3(-0.15f, -1f, 0f),
        Spread = 0.05f,
        Life = new(1.2f, 2.6f),
    };
}
