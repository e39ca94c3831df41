namespace Game.MiniGames.VuzeRazo.Scene;

/// <summary>Builds the game: a table in a park by the sea, seen from behind the player.</summary>
public static class VuzeRazoScene
{
    /// <summary>Screen units to a world unit; the art is drawn in screen units.</summary>
    internal const float Scale = 200f;

    internal const int Hearts = 3;

    internal static readonly ArtFolder Art = new(typeof(VuzeRazoScene));

    public static void Build()
    {
        var (game, tuning) = (new GameManager { heartsCount = Hearts }, Tuning());
        var frame = new GameFrame(game, GameType.VuzeRazo, tuning);
        var (world, view) = (frame.Content, frame.Content.Child("View"));
        frame.UseCamera(view.FlatCamera(Screen.Height / Scale));

        game._ballLocomotionManager = Rally.AddBall(world, tuning.BallStartPosition);
        view.Add(new CameraManager { target = game._ballLocomotionManager.Transform });
        Characters.AddPlayer(world, game);
        Characters.AddOpponent(world, game);
        Rally.AddReturnZones(world);
        Park.Build(world);
        Sounds.AddTo(world.Child("Sound"));
        Screens.Build(frame, [.. tuning.PlayerPositionData.Select(lane => Rally.AddHitZone(world, lane))]);
    }

    internal static SpriteView Drawing(this SceneObject parent, string art, float x, float y, int order, Vector2? pivot = null) =>
        parent.Sprite(Art.Scaled(art, Scale, pivot), new Vector2(x, y), order);

    private static VuzeRazoData Tuning() => new()
    {
        PlayerPositionData = Lanes(Rally.LaneWidth, Rally.PlayerY),
        OpponentPositionData = Lanes(0.95f, Rally.OpponentY),
        PlayerScoreIncreaseAmount = 1,

        // No ball may be struck on its way out of a hit zone: the serve begins beyond the zones, and the slowest return
        // has left them before the cooldown ends.
        BallStartPosition = new Vector3(0f, -0.6f, 0f),
        PlayerHittingRacketCooldown = 0.6f,

        // Far enough for the most slanted ball, from the net, to reach the dead area.
        BallMovementDistanceOutTarget = 1.3f,
        BallInitialAnimationTime = 1.4f,
        BallAnimationTimeReduceAmount = 0.024f,
        BallMinimumAnimationTime = 0.55f,
        BallMaximumAnimationTime = 1.5f,
    };

    private static List<PositionData> Lanes(float apart, float y) =>
        [.. Enum.GetValues<PositionType>().Select(lane => new PositionData { positionType = lane, position = new(((int)lane - 1) * apart, y, 0f) })];
}
