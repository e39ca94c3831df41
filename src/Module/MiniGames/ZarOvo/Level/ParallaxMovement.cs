namespace MiniGames.Component;

/// <summary>The way in which a background seems to move.</summary>
public enum Direction { Right = 0, Left = 1 }

/// <summary>Scrolls a tiled sprite without moving it: pinned at its right edge, it grows to the left and jumps back by whole tiles.</summary>
public sealed class ParallaxMovement : Behaviour
{
    [Authored] public GameType gameType;

    [Authored] internal float _speed = 1f;
    [Authored] internal Direction _direction = Direction.Left;
    [Authored] internal bool _playOnStart = true;

    private bool _isMoving = true;
    private float _width = 5f;
    private Vector2 _startSize;
    private SpriteView? _renderer;

    public SpriteView Renderer => _renderer ??= Require<SpriteView>();

    public void Play() => Pause(false);

    public void Stop() => Pause(true);

    public void Pause(bool pause) => _isMoving = !pause;

    public void SetupSpriteRenderer() => Renderer.Fit = SpriteFit.Tiled;

    public BoxShape2D AddBoxCollider() => Object.Add(new BoxShape2D { FollowsSprite = true });

    public void AddBoxColliderTrigger() => AddBoxCollider().IsTrigger = true;

    protected override void OnStart()
    {
        (_startSize, _isMoving) = (Renderer.Size, _playOnStart);
        (_width, Renderer.FlipX) = (3f * _startSize.X, _direction == Direction.Right);

        var events = gameType.RequireDispatcher();
        Listen(events.OnGamePause, Stop);
        Listen(events.OnGameResume, Play);
    }

    protected override void OnFrame()
    {
        if (!_isMoving) return;

        var width = Renderer.Size.X + _speed * Clock.DeltaTime;
        Renderer.Size = width > _width ? _startSize : _startSize with { X = width };
    }
}
