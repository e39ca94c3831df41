/*
 * Carries one ticket from its drop to its removal. Each frame lowers its value, sets its velocity
 * and checks the floor; a tap adds the value to the score, while a fall below FloorLine leaves the
 * explosion. Both ways end in Retire, which reports the ticket to PlaneController and destroys it,
 * whereas a game exit destroys it without a report.
 */
using Vantro.Module.Ar.Interactive;

namespace Game.InteractiveGame.VelmoraPlane;

/// <summary>Falls ever faster and loses value until it is tapped or lost. Speeds and heights are in its parent's units.</summary>
public sealed class Ticket : Behaviour, IInteractableObject
{
    /// <summary>The height below which a ticket is lost.</summary>
    public const float FloorLine = -1f;

    private const float LeastDecreasingScore = 2f;
    private const float DestroyDelay = 0.01f;

    [Authored] internal SceneObject? _explosionEffect;
    [Authored] internal SceneObject? _catchEffect;
    [Authored] internal float _explosionTime = 1f;
    [Authored] internal float _totalScore = 100f;
    [Authored] internal float _scoreDecrease = 1f;
    [Authored] internal float _rotationSpeed = 100f;
    [Authored] internal float _fallSpeed = 2f;
    [Authored] internal float _fallAcceleration = 2f;
    private float _currentFallSpeed;
    private Body3D? _body;

    public void Setup(float fallSpeed) => _fallSpeed = fallSpeed;

    public void OnInteract()
    {
        var before = GameManager.Instance.arScore;
        var score = _totalScore + before;
        Log.Info($"Ticket interacted : ticket score: {_totalScore}, Current score: {before}, score: {score}");
        // Must come before Retire, which may end the play and upload the score.
        EventDispatcher.Instance.OnUpdateScoreEvent(score);
        // Subtracts whole totals: going from 97.6 to 195.1 shows +98.
        LeaveBehind(_catchEffect)?.GetInChildren<RichText>()?.Text = "+" + ((long)score - (long)before).FormatWithDots();
        Retire();
    }

    public void OnGameExit()
    {
        Object.SetActive(false);
        Object.Destroy(DestroyDelay);
    }

    protected override void OnStart() => Listen(EventDispatcher.Instance.OnGameExit, OnGameExit);

    protected override void OnFrame()
    {
        // With the defaults, 100 falls to 97 in three seconds; once below 2 the value stays.
        if (_totalScore >= LeastDecreasingScore) _totalScore -= _scoreDecrease * Clock.DeltaTime;
        (_body ??= Require<Body3D>()).Velocity = Vector3.Down * (_fallSpeed + _currentFallSpeed) * (Transform.Parent?.Scale.Y ?? 1f);
        _currentFallSpeed += _fallAcceleration * Clock.DeltaTime;
        Transform.Rotate(Vector3.Right * _rotationSpeed * Clock.DeltaTime);
        if (Transform.LocalPosition.Y >= FloorLine) return;
        LeaveBehind(_explosionEffect);
        Retire();
    }

    private SceneObject? LeaveBehind(SceneObject? template)
    {
        if (template is null) return null;
        // Placed under the ticket's parent, since a child of the ticket would vanish with it, and
        // given the parent's rotation so that it does not inherit the tumbling.
        var effect = Template.Copy(template, Transform.Position, Transform.Parent?.Rotation ?? Quaternion.Identity, Transform.Parent);
        effect.Add<Destroyer>().DestroyObject(_explosionTime);
        return effect;
    }

    private void Retire()
    {
        if (PlaneController.TryGetInstance(out var plane)) plane.RemoveTicket(Object);
        OnGameExit();
    }
}
