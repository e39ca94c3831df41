/*
 * Lays out the colliders that keep the ball in play and the triggers that notice a goal. AddBoards
 * closes the field with straight sides, goal backs and four rounded corners, and each of these is
 * placed by AddBoard from a point on its inner face and the direction away from play. AddGoal puts
 * picture, trigger and confetti at one end. The centre spot is the origin, so a sign is enough to
 * mirror a part to the other side.
 */
using Game.MiniGames.RoruVediru.Trigger;
using static Game.MiniGames.RoruVediru.Scene.RoruVediruScene;

namespace Game.MiniGames.RoruVediru.Scene;

/// <summary>The boards and the goals, where the stadium's picture has them. The corners are round, so that the ball rolls out of them.</summary>
internal static class Pitch
{
    public const float HalfWidth = 2.5f;
    public const float HalfLength = 3.6f;
    public const float GoalHalfWidth = 1f;
    public const float GoalDepth = 0.5f;

    private const float CornerRadius = 1f;
    private const int CornerPieces = 6;
    /// <summary>
    /// Boards grow outwards from their faces, so a change here leaves the field's size alone. Thin
    /// ones would be easier for a fast ball to pass in one physics step.
    /// </summary>
    private const float Thickness = 1f;

    /// <summary>How far behind the line the ball's front must get.</summary>
    private const float ScoringDepth = 0.26f;

    public static void AddBoards(SceneObject match)
    {
        foreach (var side in (float[])[-1f, 1f])
        {
            AddBoard(match, new Vector2(side * HalfWidth, 0f), Vector2.UnitX * side, 2f * HalfLength);
            // This is the back of the goal, at 4.1 from the centre, half a unit behind the goal
            // line.
            AddBoard(match, new Vector2(0f, side * (HalfLength + GoalDepth)), Vector2.UnitY * side, 2f * HalfWidth);
            AddCorner(match, new Vector2(side, 1f));
            AddCorner(match, new Vector2(side, -1f));
        }
    }

    public static SceneObject AddGoal(SceneObject match, bool isOurs)
    {
        var side = isOurs ? -1f : 1f;
        // Order 20 draws the goal over the ball, which has 10, so a scored ball goes in beneath
        // it.
        match.Sprite(Art.Scaled("goal", Scale), new Vector2(0f, side * (HalfLength + GoalDepth / 2f)), order: 20).FlipY = isOurs;

        // The opponent aims by this object's position as well, so moving it shifts both the
        // scoring line and the shots.
        var goal = match.Child(isOurs ? "Player Tower" : "Opponent Tower", Vector3.Up * side * (HalfLength + ScoringDepth));
        // The box is one unit deep and is moved out by half of that, so its near edge lies on the
        // object at 3.86. A ball of radius 0.19 touches it once its centre is at 3.67.
        goal.Add(new BoxShape2D { IsTrigger = true, Size = new Vector2(2f * GoalHalfWidth, 1f), Center = Vector3.Up * side / 2f });
        goal.Add(new SoccerTower { _isOurTower = isOurs });
        goal.Add(new ParticleEmitter
        {
            Sprite = SharedArt.Confetti,
            SortOrder = 30,
            Colors = isOurs ? [Palette.Coral, Palette.Ink] : Palette.Confetti,
            IsFlat = true,
            Burst = isOurs ? 40 : 90,
            Area = Vector3.Right * 2f * GoalHalfWidth,
            Direction = Vector3.Down * side,
            Spread = 0.5f,
            Speed = new(2f, 9f),
            Life = new(0.9f, 1.6f),
            Size = new(0.12f, 0.24f),
            Drag = 2.2f,
            Spin = 500f,
        });
        return goal;
    }

    /// <summary>
    /// The quadrant holds the signs of one corner. The end board spans 1 to 3 across, which leaves
    /// the mouth between -1 and 1 open.
    /// </summary>
    private static void AddCorner(SceneObject match, Vector2 quadrant)
    {
        // The end board is also the side of the goal.
        AddBoard(match, quadrant * new Vector2(GoalHalfWidth + 1f, HalfLength), Vector2.UnitY * quadrant.Y, 2f);

        // For the upper right corner this is (1.5, 2.6), and the arc runs from (2.5, 2.6) on the
        // side to (1.5, 3.6) on the end.
        var center = new Vector2(HalfWidth - CornerRadius, HalfLength - CornerRadius);
        for (var piece = 0; piece < CornerPieces; piece++)
        {
            // Each piece faces the middle of its 15 degree share of the quarter circle: 7.5, 22.5
            // and so on up to 82.5.
            var (sine, cosine) = float.SinCosPi((piece + 0.5f) / CornerPieces / 2f);
            var outwards = new Vector2(cosine, sine);
            // Pieces of 0.5 overlap, since about 0.26 would just close the arc; a larger radius or
            // fewer pieces must not open gaps.
            AddBoard(match, quadrant * (center + outwards * CornerRadius), quadrant * outwards, CornerRadius / 2f);
        }
    }

    private static void AddBoard(SceneObject match, Vector2 face, Vector2 outwards, float length)
    {
        var board = match.Child("Board", (face + outwards * Thickness / 2f).WithZ(0f));
        // The box's thin side lies along its own x axis, which is turned to point outwards. For
        // (0, 1) that is 90 degrees, so the length runs across the pitch.
        board.Transform.Euler = Vector3.Forward * MathF.Atan2(outwards.Y, outwards.X) * Maths.RadiansToDegrees;
        board.Add(new BoxShape2D { Size = new Vector2(Thickness, length), Bounciness = 0.3f, Friction = 0.05f });
    }
}
