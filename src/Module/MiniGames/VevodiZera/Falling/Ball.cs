using Game.MiniGames.VevodiZera.Core;
using Game.MiniGames.VevodiZera.Data;

namespace Game.MiniGames.VevodiZera.Falling;

/// <summary>A pooled falling object, dressed as another entity for each fall and named after that entity's index.</summary>
public sealed class Ball : Behaviour
{
    private const float SpeedPerMass = 0.25f;
    private const int OneDrifterIn = 5;

    [Authored] internal float _minRotationSpeed = 3f;
    [Authored] internal float _maxRotationSpeed = 15f;

    /// <summary>Below its y the object switches itself off.</summary>
    [Authored] internal Vector2 _outLine;

    private float _rotationSpeed = 5f;
    private Transform? _startParent;
    private Vector3 _velocityBeforePause;
    private bool isPaused;

    public FallingEntity Entity => VevodiZeraData.Instance.fallingEntities[int.Parse(Name)];

    /// <summary>Neither caught nor lost yet.</summary>
    public bool IsFalling => Shape.IsRunning;

    private SpriteView View => field ??= Require<SpriteView>();
    private Body2D Body => field ??= Require<Body2D>();
    private CircleShape2D Shape => field ??= Require<CircleShape2D>();

    public void ResetToDefault()
    {
        Transform.SetParent(_startParent);
        (Body.Constraints, Shape.Enabled) = (Constraints.None, true);
    }

    public void Setup(Vector2 directionVector, float speedMultiplier)
    {
        var entity = VevodiZeraData.Instance.GetRandomEntity();
        Name = VevodiZeraData.Instance.GetFallingEntityIndex(entity).ToString();
        (Transform.LocalScale, View.Sprite, Shape.Radius, Body.Mass) = (entity.scale, entity.sprite, entity.collisionRadius, entity.mass);

        Body.Velocity = Vector3.Down * entity.mass * SpeedPerMass * speedMultiplier;
        if (Rng.Below(0, OneDrifterIn) == 0) Body.Velocity += directionVector.WithZ(0f);

        var surface = entity.physicMaterial ?? SurfaceMaterial.Plain;
        (Shape.Friction, Shape.Bounciness) = (surface.friction, surface.bounciness);
    }

    /// <summary>Ends the fall: the object stands still and meets nothing more.</summary>
    public void Stop() => (Shape.Enabled, Body.Velocity, Body.Constraints) = (false, Vector3.Zero, Constraints.FreezeAll);

    // Not at the start: the first fall is set up, and may be paused, before then.
    protected override void OnCreated()
    {
        _startParent = Transform.Parent;
        _rotationSpeed = Rng.Between(_minRotationSpeed, _maxRotationSpeed) * (Rng.Below(0, 2) == 0 ? -1f : 1f);

        var events = EventDispatcher.Instance;
        Listen(events.OnGamePause, () => Pause(true));
        Listen(events.OnGameResume, () => Pause(false));
        Listen(events.OnGameRestart, () => Object.SetActive(false));
    }

    protected override void OnFrame()
    {
        if (isPaused) return;

        Transform.Rotate(Vector3.Forward * _rotationSpeed * Clock.DeltaTime);
        if (Transform.Position.Y < _outLine.Y) Object.SetActive(false);
    }

    // A frozen body loses its speed, so that is kept for the resumption.
    private void Pause(bool pause)
    {
        if (pause == isPaused) return;

        isPaused = pause;
        if (!IsFalling) return;

        if (pause) (_velocityBeforePause, Body.Constraints) = (Body.Velocity, Constraints.FreezePosition);
        else (Body.Velocity, Body.Constraints) = (_velocityBeforePause, Constraints.None);
    }
}
