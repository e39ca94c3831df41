namespace MiniGames.Archer.Player;

/// <summary>Nocks an arrow on a press, draws it while the touch is held, and lets it fly on the release.</summary>
public sealed class ShootArrows : Behaviour
{
    internal const string Drawing = "drawing";

    /// <summary>How far an arrow slides back at full draw.</summary>
    internal const float DrawLength = 0.5f;

    /// <summary>The arrow's anchor, whose forward axis is the shooting direction.</summary>
    [Authored] internal Transform _arrowTransform = null!;

    [Authored] internal Animator _bowAnimator = null!;

    private float _currentArrowForce;
    private float _currentLerpTime;
    private SceneObject? _arrowObject;
    private Vector3 targetArrowTransformLocalPosition;

    public void DrawBow(Vector2 screenPosition)
    {
        if (!GameManager.Instance.isPlay) return;

        // A release during a pause goes unheard, and would leave its arrow on the bow for good.
        if (_arrowObject.IsLive() && _arrowObject.Transform.Parent == _arrowTransform) _arrowObject.Destroy();

        var (anchor, data) = (_arrowTransform, ArcherData.Instance);
        _bowAnimator.SetBool(Drawing, true);
        AudioManager.Play(data.BowStrechSfx);
        _arrowObject = Template.Copy(data.ArrowTemplate, anchor.Position, anchor.Rotation, anchor);
        _arrowObject.Require<Body>().IsKinematic = true;
        targetArrowTransformLocalPosition = anchor.ToLocal(anchor.ToWorld(anchor.LocalPosition) - anchor.Forward * DrawLength);
    }

    public void PowerUpBow(Vector2 screenPosition)
    {
        if (!GameManager.Instance.isPlay || !_bowAnimator.GetBool(Drawing) || !_arrowObject.IsLive()) return;

        var data = ArcherData.Instance;
        _currentLerpTime = MathF.Min(_currentLerpTime + Clock.DeltaTime, data.MaxLerpTime);
        var draw = Maths.Clamp01(_currentLerpTime / data.MaxLerpTime);
        _currentArrowForce = draw * data.MaximumArrowForce;
        _arrowObject.Transform.LocalPosition = Vector3.Lerp(_arrowTransform.LocalPosition, targetArrowTransformLocalPosition, draw);
    }

    public void HandleTrajectory(Vector2 screenPosition)
    {
        if (GameManager.Instance.isPlay) TrajectoryManager.Instance.DrawTrajectory(screenPosition, _arrowTransform, _currentArrowForce);
    }

    public void ReleaseBow()
    {
        // Only an arrow still on the string is let go: the end of a play must not stop one in flight.
        if (!_arrowObject.IsLive() || _arrowObject.Transform.Parent != _arrowTransform) return;

        _bowAnimator.SetBool(Drawing, false);
        _arrowObject.Transform.SetParent(GameManager.Instance.content.Transform);
        var body = _arrowObject.Require<Body>();
        (body.IsKinematic, body.Velocity) = (false, _arrowTransform.Forward * _currentArrowForce);
        _currentArrowForce = _currentLerpTime = 0f;
        AudioManager.Play(ArcherData.Instance.ArrowShootSfx);

        // Its time runs from here, so that an arrow lasts however long it is held.
        _arrowObject.Get<CloneDestruction>()?.Enabled = true;
    }

    protected override void OnStart()
    {
        var events = EventDispatcher.Instance;
        Listen(events.OnTouchStart, DrawBow);
        Listen(events.OnTouch, PowerUpBow);
        Listen(events.OnTouch, HandleTrajectory);
        Listen(events.OnTouchEnd, ReleaseBow);
        Listen(events.OnGameEnd, ReleaseBow);
    }
}
