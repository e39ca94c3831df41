/*
 * Builds the player and the opponent and stores their managers in the GameManager's fields. Each
 * root object carries the managers and the animator; AddFigure hangs legs, torso and arm below it,
 * and Animate makes the idle and swing clips that move those parts. The clips find the parts by
 * path, so a part renamed in one place must be renamed in the other.
 */
namespace Game.MiniGames.VuzeRazo.Scene;

/// <summary>The two players. Each one's object is where the racket meets the ball, and the figure stands beside it.</summary>
internal static class Characters
{
    private const string Idle = "Idle";
    /// <summary>
    /// Paths start at the object that holds the Animator and must match the names Figure, Torso and
    /// Arm given in AddFigure.
    /// </summary>
    private const string Torso = "Figure/Torso";
    private const string Arm = "Figure/Torso/Arm";
    private const float SwingSeconds = 0.32f;

    public static void AddPlayer(SceneObject world, GameManager game)
    {
        var player = world.Child("Player", Vector3.Up * Rally.PlayerY);
        AddFigure(player, "player", hips: new Vector2(-0.72f, -1.1f), size: new Vector3(1f), order: 10, armOrder: 9);
        game._playerHitManager = player.Add<PlayerHitManager>();
        game._playerAnimationManager = player.Add(new PlayerAnimationManager { _characterAnimator = Animate(player, PlayerAnimationManager.Hit, 25f) });
        game._playerLocomotionManager = player.Add(new PlayerLocomotionManager
        {
            _entityAnimationTime = 0.09f,
            _movementEaseType = Ease.OutQuad,
            _returnAnimationTime = 0.3f,
            _playerReturnMovementEaseType = Ease.InOutSine,
        });
    }

    public static void AddOpponent(SceneObject world, GameManager game)
    {
        var opponent = world.Child("Opponent", Vector3.Up * Rally.OpponentY);
        // The negative width mirrors the figure, and 0.82 makes it smaller than the player. Order
        // -4 puts the torso, and -6 the legs, behind the table at 0; the arm at 3 lies over the
        // table but behind the net at 4.
        AddFigure(opponent, "opponent", hips: new Vector2(0.68f, 0f), size: new Vector3(-0.82f, 0.82f, 1f), order: -4, armOrder: 3);
        game._opponentAnimationManager =
            opponent.Add(new OpponentAnimationManager { _characterAnimator = Animate(opponent, OpponentAnimationManager.Hit, -15f) });
        // No _entityAnimationTime is given, since HandleOpponentMove sets it for each move from
        // the time the ball's flight has left.
        game._opponentCharacterLocomotionManager = opponent.Add(new OpponentCharacterLocomotionManager
        {
            _movementEaseType = Ease.OutSine,
            _returnAnimationTime = 0.5f,
            _opponentReturnMovementEaseType = Ease.InOutSine,
        });
    }

    private static void AddFigure(SceneObject root, string art, Vector2 hips, Vector3 size, int order, int armOrder)
    {
        var figure = root.Child("Figure", hips.WithZ(0f));
        figure.Transform.LocalScale = size;
        figure.Add<StaysInView>();
        // The pivots act as joints: the legs hang from their top edge, the torso turns just above
        // its lower edge, and the arm turns near one end.
        figure.Drawing($"{art}_legs", 0f, 0.06f, order - 2, pivot: new Vector2(0.5f, 1f));
        var torso = figure.Drawing($"{art}_torso", 0f, 0f, order, pivot: new Vector2(0.5f, 0.05f)).Named("Torso").Object;
        // As a child of the torso the arm turns with it, so at the height of the player's swing
        // the torso's 11 degrees add to the arm's own 95.
        torso.Drawing($"{art}_arm", 0.26f, 0.6f, armOrder, pivot: new Vector2(0.1f, 0.5f)).Named("Arm");
    }

    private static Animator Animate(SceneObject root, string hit, float armAngle)
    {
        // First and last keys are equal, so the loop repeats without a jump.
        var idle = new AnimationClip { Length = 0.8f, Loop = true }
            .Move(Torso, (0f, Vector3.Zero), (0.4f, Vector3.Down * 0.05f), (0.8f, Vector3.Zero))
            .Turn(Arm, Angle(0f, armAngle), Angle(0.4f, armAngle + 7f), Angle(0.8f, armAngle));
        // The arm starts 20 degrees past its rest angle, peaks at 0.14 s and ends at rest, where
        // the idle clip begins. For the player's 25 degrees that is 45, then 95, then 25.
        var swing = new AnimationClip { Length = SwingSeconds }
            .Turn(Torso, Angle(0f, 0f), Angle(0.14f, 11f), Angle(SwingSeconds, 0f))
            .Turn(Arm, Angle(0f, armAngle + 20f), Angle(0.14f, armAngle + 70f), Angle(SwingSeconds, armAngle));
        // The swing does not loop, so this transition is what brings the figure back to Idle.
        return root.Add(new Animator { States = [new(Idle, idle), new(hit, swing)], Transitions = [AnimatorTransition.AtEnd(hit, Idle)] });
    }

    /// <summary>
    /// Turns about the forward axis, which keeps the flat figure in the plane of the picture.
    /// </summary>
    private static (float, Vector3) Angle(float time, float degrees) => (time, Vector3.Forward * degrees);
}
