/*
 * Drives the runner from swipe events and physics steps. VerticalMove starts jumps and slides by
 * writing the vertical part of _motion or starting the Slide routine, and OnPhysicsStep then adds
 * gravity, detects landing and moves the capsule. The Acceleration routine raises _currentSpeed
 * meanwhile. Nothing moves unless play is on, the runner is alive and isMove is set.
 */
namespace Game.MiniGames.VuzozevUdizad.Player;

/// <summary>The runner: it runs ever faster along z, changes lane, jumps and slides.</summary>
public sealed partial class PlayerController : Behaviour
{
    internal const float StandingHeight = 1.8f;
    private const float SlidingHeight = 1f;

    /// <summary>Cleared for a moment by a hit.</summary>
    [Authored] public bool isMove = true;

    [Authored] public Camera playerCamera = null!;

    /// <summary>
    /// The displacement for one physics step, not a speed per second. Only Y carries over from step
    /// to step; X and Z are rebuilt each time.
    /// </summary>
    internal Vector3 _motion;
    internal float _currentSpeed = 15f;
    internal bool _isAir;
    internal bool _isSlide;

    private Routine? _acceleration;
    private Routine? _slide;
    private bool _slowsTime;

    public Animator Animator => field ??= Require<Animator>();
    public CharacterCapsule Character => field ??= Require<CharacterCapsule>();
    public PlayerHealth Health => field ??= Require<PlayerHealth>();

    private static OlmpyicRunnerData Tuning => OlmpyicRunnerData.Instance;

    private bool IsInPlay => GameManager.Instance.isPlay && !Health.IsDead;

    public void Run() => Animator.SetTrigger(Moves.OutIdle);

    /// <summary>Jumps for a positive movement and slides for a negative one, diving first when in the air.</summary>
    public void VerticalMove(int movement)
    {
        if (!IsInPlay) return;

        // A dive skips the lane-change lock below, so it works in the middle of a change. The
        // runner is still off the ground, so the next check returns and no second slide starts.
        if (movement < 0 && !Character.IsGrounded)
        {
            _motion.Y = Tuning.AirSlideSpeed;
            StartSlide();
        }

        if (_inAnimation || !Character.IsGrounded) return;

        if (movement > 0)
        {
            Animator.SetTrigger(Moves.Jump);
            (_isAir, _motion.Y) = (true, Tuning.jump);
        }
        else if (movement < 0 && !_isSlide) StartSlide();
    }

    public IEnumerator<Wait> Slide()
    {
        // Going out and coming back take 0.7 of the slide time each, so the view settles after the
        // slide has ended: at 1.4 seconds for a slide of 1 second.
        var zoomTime = Tuning.slideAnimationTime * 0.7f;
        playerCamera.Zoom(85f, zoomTime, zoomTime, Ease.InSine);
        SetSliding(true);
        Animator.Play(Moves.Slide);
        yield return Wait.Seconds(Tuning.slideAnimationTime);
        // This lifts the lock even if a lane change is still under way, so HorizontalMove must be
        // able to start between lanes.
        _inAnimation = false;
        SetSliding(false);
    }

    public IEnumerator<Wait> Acceleration()
    {
        while (true)
        {
            yield return Wait.Seconds(Tuning.accelerationRefreshRate);
            // The limit is tested before the step is added, so the last step may end a little
            // above MaxSpeed.
            if (IsInPlay && _currentSpeed < Tuning.MaxSpeed) _currentSpeed += Tuning.acceleration;
        }
    }

    protected override void OnEnabled()
    {
        Animator.Play(Moves.Idle);
        // Without this, enabling the runner again could leave two routines raising the speed.
        _acceleration?.Stop();
        _acceleration = StartRoutine(Acceleration());
    }

    protected override void OnStart()
    {
        _currentSpeed = Tuning.InitialSpeed;
        var events = EventDispatcher.Instance;
        Listen(events.OnSwipeHorizontal, HorizontalMove);
        Listen(events.OnSwipeVertical, VerticalMove);
        Listen(events.OnReturnToMainMenu, HandlePlayerReturnToMainMenu);
        Listen(events.OnGameRestart, HandlePlayerOnRestart);
        Listen(events.OnGamePause, EndSlowMotion);
        Listen(events.OnReturnToMainMenu, EndSlowMotion);
    }

    protected override void OnDisabled() => EndSlowMotion();

    protected override void OnPhysicsStep()
    {
        if (!IsInPlay || !isMove) return;

        var stride = _currentSpeed * Clock.PhysicsStep * (_isSlide ? Tuning.slideSpeedMultiplier : 1f);
        _motion = (Transform.Forward * stride).WithY(_motion.Y);

        // Y must be falling too, or a jump would be cancelled in its first step, while the capsule
        // may still count as grounded.
        var isOnGround = Character.IsGrounded && _motion.Y < 0f;
        // On the ground, Y restarts from 0 less one step of gravity: with a scale of 1 and a step
        // of 0.02 it becomes -0.02. It therefore stays negative, as the ground test needs.
        if (_isAir && isOnGround) Land();
        else _motion.Y = (isOnGround ? 0f : _motion.Y) - Tuning.gravityScale * Clock.PhysicsStep;

        Character.Move(_motion);
        if (Input.WasPressed(Key.T)) ToggleSlowMotion();
    }

    // A developer's key for watching a run; the slowed clock is every game's, so it must end with the run.
    private void ToggleSlowMotion()
    {
        Clock.TimeScale = MathF.Abs(Clock.TimeScale - 1f) < 0.1f ? 0.1f : 1f;
        _slowsTime = Clock.TimeScale < 1f;
    }

    private void EndSlowMotion()
    {
        // The clock is restored only if this runner slowed it, so a time scale set elsewhere is
        // left alone.
        if (_slowsTime) (Clock.TimeScale, _slowsTime) = (1f, false);
    }

    private void Land()
    {
        _isAir = false;
        if (!_isSlide) Animator.Play(Moves.Run);
    }

    // A slide that is left running would stand the capsule up in the middle of the new one.
    private void StartSlide()
    {
        _slide?.Stop();
        _slide = StartRoutine(Slide());
    }

    private void SetSliding(bool isSliding)
    {
        // The centre is half the height, which keeps the capsule's foot at the origin: 0.9 for 1.8
        // standing, 0.5 for 1 sliding.
        var height = isSliding ? SlidingHeight : StandingHeight;
        (_isSlide, Character.Height, Character.Center) = (isSliding, height, Vector3.Up * height / 2f);
    }
}
