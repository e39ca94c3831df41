/*
 * Puts the whole game together: the frame and camera first, then the panels, then the match. The
 * panels come before the match because the player's controller needs the move button and the
 * atmosphere needs the goal banner. Inside the match, goals and ball are made before the opponent
 * that aims by them. The scale and art folder here are shared with the other scene builders.
 */
using Game.MiniGames.RoruVediru.Core;
using Game.MiniGames.RoruVediru.Data;
using Game.MiniGames.RoruVediru.Effects;
using Game.MiniGames.RoruVediru.Entity.Opponent;
using Game.MiniGames.RoruVediru.Entity.Player;

namespace Game.MiniGames.RoruVediru.Scene;

/// <summary>Builds the game: a floodlit pitch with boards all round, seen from above. The player attacks upwards.</summary>
public static class RoruVediruScene
{
    /// <summary>Screen units to a world unit; the art is drawn in screen units.</summary>
    internal const float Scale = 170f;

    /// <summary>
    /// Camera and stadium picture are raised alike, so the picture stays centred in view while the
    /// centre spot lies 40 screen units below the middle.
    /// </summary>
    private const float CameraY = 40f / Scale;
    private const int MatchLayer = 8;

    internal static readonly ArtFolder Art = new(typeof(RoruVediruScene));

    public static void Build()
    {
        var frame = new GameFrame(new GameManager(), GameType.RoruVediru, new SpinFootballData { goal = Sounds.Cheer });
        // Dividing the screen's height by the scale makes a world unit cover 170 screen units,
        // which is what the art is scaled for.
        var camera = frame.UseCamera(frame.Content.Child("View", Vector3.Up * CameraY).FlatCamera(Screen.Height / Scale));
        frame.Content.Sprite(Art.Scaled("stadium", Scale), new Vector2(0f, CameraY), order: -20);

        var mainPanel = Screens.AddMain(frame);
        var (moveButton, banner) = Screens.AddMatch(frame);
        Screens.AddEnd(frame);

        var match = frame.Content.Child("Match");
        // The layer is set on the finished tree, so anything added to the match after that loop
        // doesn't get it there.
        AddMatch(match, moveButton, banner);

        // The main panel shows the two rivals large, so the camera looks past those on the pitch.
        foreach (var part in match.Tree()) part.Layer = MatchLayer;
        // Hiding the panel must give all layers back, or the match would be played unseen.
        mainPanel.OnShow.Add(() => camera.Layers = Layers.All.Without(MatchLayer));
        mainPanel.OnHide.Add(() => camera.Layers = Layers.All);
    }

    private static void AddMatch(SceneObject match, ButtonEvents moveButton, GoalBanner banner)
    {
        Pitch.AddBoards(match);
        // The names are from the player's side: ours is the lower goal, which the opponent shoots
        // at.
        var (ourGoal, theirGoal) = (Pitch.AddGoal(match, isOurs: true), Pitch.AddGoal(match, isOurs: false));
        Movers.AddFootballer(match, Movers.Home, new PlayerController { _moveButton = moveButton, _rotationSpeed = Movers.SpinSpeed });
        // The initialiser runs before AddFootballer does, so the ball joins the match ahead of the
        // opponent and its transform is ready to hand over.
        Movers.AddFootballer(match, Movers.Away, new OpponentController
        {
            _playerTower = ourGoal.Transform,
            _opponentTower = theirGoal.Transform,
            _ball = Movers.AddBall(match).Transform,
            _rotationSpeed = Movers.SpinSpeed,
            _stateChangeTime = 0.6f,
        });

        match.Add<MatchScore>();
        match.Add(Pickups.Timer());
        // Each reaction takes the goal that was scored in, so our own goal's confetti belongs to a
        // goal conceded.
        match.Add(new Atmosphere
        {
            _kickOff = Sounds.KickOff,
            _fullTime = Sounds.FullTime,
            _ribbon = banner.Ribbon,
            _caption = banner.Caption,
            _scored = Reaction("Harika vuruş!", Movers.Home.Color, Sounds.Cheer, theirGoal),
            _conceded = Reaction("Rakip attı", Movers.Away.Color, Sounds.Groan, ourGoal),
        });
    }

    /// <summary>
    /// The confetti is the emitter that AddGoal put on the goal; without it there would be nothing
    /// to require here.
    /// </summary>
    private static Atmosphere.Reaction Reaction(string caption, Color color, AudioClip crowd, SceneObject goal) =>
        new() { Caption = caption, Color = color, Crowd = crowd, Confetti = goal.Require<ParticleEmitter>() };
}
