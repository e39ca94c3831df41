/*
 * Turns a small table of whole-body poses into the athlete's animator. NewAnimator lists the poses
 * of each state by time, and State splits them into one track per joint, so that a pose is written
 * once and read for ten joints. Transitions move between states on triggers or at a clip's end,
 * and the overlay turns the whole figure apart from the joint tracks. The joint paths are plain
 * strings and must match the names in the athlete's object tree.
 */
namespace Game.MiniGames.VuzozevUdizad.Scene;

/// <summary>The athlete's moves, each a row of whole-body poses.</summary>
internal static class AthleteClips
{
    private const string Hips = "Figure/Hips";
    private const string Chest = Hips + "/Chest";
    private const float Stand = Athlete.HipHeight;

    /// <summary>
    /// The left leg is forward while the left arm is back, since positive swing is backwards. Only
    /// this half of the stride is written; Mirrored supplies the other.
    /// </summary>
    private static readonly Pose Push = new(Stand + 0.06f, 6f, 10f, new(55f, -75f, 10f), new(-55f, -100f, 10f), new(-58f, 40f), new(36f, 45f), Twist: -12f);
    private static readonly Pose Pass = new(Stand - 0.05f, 6f, 12f, new(0f, -90f, 12f), new(0f, -90f, 12f), new(-12f, 22f), new(-12f, 125f));
    private static readonly Pose Greet = new(Stand, 0f, 0f, new(0f, -25f, 14f), new(0f, -15f, 125f), new(0f, 2f, 7f), new(0f, 2f, 7f), Facing: 170f);
    private static readonly Pose Wave = Greet with { Height = Stand - 0.02f, RightArm = new(0f, -15f, 162f), Twist = 6f };
    private static readonly Pose Leap = new(Stand, 0f, 26f, new(40f, -40f, 55f), new(-85f, -30f, 30f), new(-88f, 12f), new(45f, 100f, 25f));
    private static readonly Pose Skid = new(0.22f, -62f, 12f, new(45f, -10f, 45f), new(-70f, -30f, 55f), new(-24f, 2f, 8f), new(-60f, 85f, 16f));
    private static readonly Pose Reel = new(Stand - 0.08f, -16f, -20f, new(-70f, -40f, 60f), new(-60f, -50f, 70f), new(-35f, 45f), new(20f, 30f));
    private static readonly Pose Flat = new(0.17f, -88f, 0f, new(0f, -15f, 80f), new(0f, -30f, 110f), new(-4f, 4f, 16f), new(-35f, 70f, 12f));

    /// <summary>
    /// Looped states end on the pose they began with, so nothing jumps at the seam: Run closes its
    /// stride at 0.5 seconds. Jump is among its own sources, so its trigger also counts during a
    /// jump. Die has no way out.
    /// </summary>
    public static Animator NewAnimator() => new()
    {
        States =
        [
            State(Moves.Idle, loops: true, (0f, Greet), (0.45f, Wave), (0.9f, Greet)),
            State(Moves.Run, loops: true, (0f, Push), (0.125f, Pass), (0.25f, Push.Mirrored), (0.375f, Pass.Mirrored), (0.5f, Push)),
            State(Moves.Jump, loops: false, (0f, Push), (0.15f, Leap), (0.42f, Leap), (0.7f, Pass)),
            State(Moves.Slide, loops: false, (0f, Skid), (1.37f, Skid with { Pitch = -56f }), (1.45f, Pass)),
            State(Moves.Hit, loops: false, (0f, Reel), (0.25f, Reel with { Twist = 25f }), (0.45f, Pass)),
            State(Moves.Die, loops: false, (0f, Reel), (0.4f, Flat), (0.52f, Flat with { Height = 0.27f }), (0.65f, Flat)),
        ],
        Transitions =
        [
            AnimatorTransition.OnTrigger(Moves.Idle, Moves.Run, Moves.OutIdle),
            .. ((string[])[Moves.Run, Moves.Jump, Moves.Slide, Moves.Hit]).Select(from => AnimatorTransition.OnTrigger(from, Moves.Jump, Moves.Jump)),
            .. ((string[])[Moves.Jump, Moves.Slide, Moves.Hit]).Select(from => AnimatorTransition.AtEnd(from, Moves.Run)),
        ],
        Overlays =
        [
            new AnimatorOverlay
            {
                // The key times here are values of the parameter, not seconds. Halfway to the
                // right, at 0.5, the figure is yawed by 12.5 degrees and rolled by -12.
                Parameter = Moves.Horizontal,
                Clip = new AnimationClip { Ease = Ease.Linear }.Turn("Figure", (-1f, new Vector3(0f, -25f, 24f)), (1f, new Vector3(0f, 25f, -24f))),
            },
        ],
    };

    /// <summary>
    /// Keys must be in order of time, because the last one sets the clip's length; an empty list
    /// throws.
    /// </summary>
    private static AnimatorState State(string name, bool loops, params (float Time, Pose Pose)[] keys)
    {
        var clip = new AnimationClip { Length = keys[^1].Time, Loop = loops, Ease = name == Moves.Run ? Ease.Linear : Ease.InOutSine };
        clip.Move(Hips, Track(pose => Vector3.Up * pose.Height));
        clip.Turn(Hips, Track(pose => new Vector3(pose.Pitch, pose.Facing, 0f)));
        clip.Turn(Chest, Track(pose => new Vector3(pose.Bow, pose.Twist, 0f)));
        AddLimb($"{Chest}/Left Arm", "Forearm", -1f, pose => pose.LeftArm);
        AddLimb($"{Chest}/Right Arm", "Forearm", 1f, pose => pose.RightArm);
        AddLimb($"{Hips}/Left Leg", "Shin", -1f, pose => pose.LeftLeg);
        AddLimb($"{Hips}/Right Leg", "Shin", 1f, pose => pose.RightLeg);
        return new AnimatorState(name, clip);

        (float, Vector3)[] Track(Func<Pose, Vector3> read) => [.. keys.Select(key => (key.Time, read(key.Pose)))];

        // One positive spread means outwards on both sides: 10 becomes -10 about z on the left and
        // 10 on the right. The lower part turns about x alone, as an elbow or a knee does.
        void AddLimb(string path, string lowerPart, float side, Func<Pose, Limb> limb) => clip
            .Turn(path, Track(pose => new Vector3(limb(pose).Swing, 0f, side * limb(pose).Spread)))
            .Turn($"{path}/{lowerPart}", Track(pose => Vector3.Right * limb(pose).Bend));
    }

    /// <summary>In degrees: swing and bend are backwards, and spread is away from the body.</summary>
    private readonly record struct Limb(float Swing, float Bend, float Spread = 0f);

    /// <summary>The height and forward pitch of the hips, the bow of the chest, and the four limbs.</summary>
    private sealed record Pose(
        float Height, float Pitch, float Bow, Limb LeftArm, Limb RightArm, Limb LeftLeg, Limb RightLeg, float Twist = 0f, float Facing = 0f)
    {
        /// <summary>
        /// Spreads are swapped without a change of sign, as State applies the side later. Twist
        /// must flip: Push's -12 becomes 12. Facing is kept, which suits the run's poses, where it
        /// is 0.
        /// </summary>
        public Pose Mirrored => this with { LeftArm = RightArm, RightArm = LeftArm, LeftLeg = RightLeg, RightLeg = LeftLeg, Twist = -Twist };
    }
}
