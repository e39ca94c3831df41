/*
 * Turns a grab into movement, score and sound for one rival. The local hand grabs on the click
 * signal, the other when HandBot calls Grab. Grab starts the reach, books the points and then
 * raises OnCatch, which moves the entity cycle on. When the reach ends, React draws the hand back
 * and shows the character's mood. Both hands go back to zero when a play starts or restarts.
 */
using Game.MiniGames.RovuRizar.Core;
using Game.MiniGames.RovuRizar.Data;

namespace Game.MiniGames.RovuRizar.Player;

/// <summary>One of the two rivals: a hand that grabs, a character who cheers or sulks, and a score.</summary>
public sealed class HandController : Behaviour
{
    private const float ReachSeconds = 0.1f;
    private const float ReturnSeconds = 0.25f;

    public int score;

    [Authored] internal bool _isLocal;
    [Authored] internal Transform _handImageTarget = null!;
    [Authored] internal Transform _handImage = null!;
    [Authored] internal Transform _manTarget = null!;
    [Authored] internal Image _man = null!;
    [Authored] internal RichText _scoreText = null!;
    [Authored] internal Sprite _happy = null!;
    [Authored] internal Sprite _sad = null!;

    private Vector3 _handStartScale;
    private Vector3 _handStartPosition;
    private Vector3 _manStartPosition;
    /// <summary>
    /// Set by AddScore and read by React when the reach is over, so that the face matches the grab.
    /// </summary>
    private bool _lastCatchIsSuccess;

    /// <summary>
    /// Refuses during a pause, and in Hiding, which a catch brings on at once; the slower hand then
    /// gets nothing.
    /// </summary>
    private static bool CanGrab => GameManager.Instance.isPlay && GameManager.CatchableEntityState != CatchableEntityState.Hiding;

    public void Move()
    {
        if (!CanGrab) return;

        _handImage.TweenScale(_handStartScale * 1.5f, ReachSeconds).Then(() => _handImage.TweenScale(_handStartScale, ReturnSeconds));
        // The target supplies only a position, in the same local space as the hand.
        _handImage.TweenLocalPosition(_handImageTarget.LocalPosition, ReachSeconds).Then(React);
    }

    public void AddScore(int value)
    {
        // Only the local hand reports to the game's score; the rival's points stay in its own
        // field and label.
        if (_isLocal) EventDispatcher.Instance.OnUpdateScoreEvent(GameManager.Instance.score + value);
        // Zero points count as a failure, with the hoot and the sad face.
        _lastCatchIsSuccess = value > 0;
        // The sum may go negative: a bomb of -3 at 0 shows -3, and WinGame then denies the win.
        ShowScore(score + value);
        Audio.PlaySfx(_lastCatchIsSuccess ? CatchData.Instance.clap : CatchData.Instance.loseHoot);
    }

    public void ResetScore()
    {
        ShowScore(0);
        _man.Sprite = _happy;
    }

    /// <summary>Takes the entity on the table, if there is one to take.</summary>
    internal void Grab()
    {
        if (!CanGrab || GameManager.Instance.SpawnedCatchableEntity is not { } entity) return;

        Move();
        AddScore(entity.score);
        // Raised last, because TimeController may end the game from this signal, and the scores
        // compared then must include this grab.
        EventDispatcher.Instance.OnCatchEvent(entity, _isLocal);
    }

    protected override void OnStart()
    {
        (_handStartPosition, _handStartScale) = (_handImage.LocalPosition, _handImage.LocalScale);
        // The resting place that React sends the character back to, so it is read before any
        // tween.
        _manStartPosition = _man.Transform.LocalPosition;

        var events = EventDispatcher.Instance;
        if (_isLocal) Listen(events.OnClickCatch, Grab);
        Listen(events.OnGamePlay, ResetScore);
        Listen(events.OnGameRestart, ResetScore);
    }

    private void ShowScore(int value) => (score, _scoreText.Text) = (value, value.FormatWithDots());

    private void React()
    {
        _handImage.TweenLocalPosition(_handStartPosition, ReturnSeconds);
        _man.Sprite = _lastCatchIsSuccess ? _happy : _sad;
        _man.Transform.TweenLocalPosition(_manTarget.LocalPosition, 0.5f).Then(() => _man.Transform.TweenLocalPosition(_manStartPosition, 2f));
    }
}
