/*
 * Drops pooled balls at random places between two marks while a play runs. OnFrame counts down the
 * delay and calls Spawn, which takes a ball, frees it and sets it up with a direction and a speed.
 * The play gets harder in two ways once the score is high enough: score updates shorten the delay,
 * and spawns raise the speed. Reset undoes both.
 */
using Game.MiniGames.VevodiZera.Core;
using Game.MiniGames.VevodiZera.Data;

namespace Game.MiniGames.VevodiZera.Falling;

/// <summary>Drops entities from a line above the screen; past a certain score, ever faster and ever more often.</summary>
public sealed class BallGenerator : Behaviour
{
    private const int PoolSize = 200;

    [Authored] internal Transform _start = null!;
    [Authored] internal Transform _end = null!;
    [Authored] internal float _spawnDelay = 0.75f;
    [Authored] internal float _minSpawnDelay = 0.25f;
    [Authored] internal int _accelerationStartScore = 40;

    /// <summary>The step by which the delay shrinks with each catch, and the speed grows with each spawn.</summary>
    [Authored] internal float _spawnAcceleration = 0.0125f;

    [Authored] internal float _acceleration = 0.0125f;
    [Authored] internal float _maxSpeed = 5f;

    private int _ballPoolKey;
    /// <summary>
    /// The authored step and delay, kept from OnStart because play changes _spawnDelay and Reset
    /// needs the first value again.
    /// </summary>
    private float _startAcceleration;
    private float _startDelay;
    private float _timeCounter;
    private bool isPaused;

    public Ball SpawnBall(Vector3 position)
    {
        var ball = (Ball)ObjectPooler.GetPoolObject(_ballPoolKey, active: true)!;
        ball.Transform.Position = position;
        return ball;
    }

    public void CloseAllBall()
    {
        foreach (var ball in ObjectPooler.GetPool(_ballPoolKey) ?? []) ball.SetActivate(false);
    }

    /// <summary>
    /// Halts only the countdown; each ball listens for the pause itself.
    /// </summary>
    public void Pause(bool pause) => isPaused = pause;

    protected override void OnStart()
    {
        (_startAcceleration, _startDelay) = (_spawnAcceleration, _spawnDelay);

        var events = EventDispatcher.Instance;
        Listen(events.OnGameRestart, Reset);
        Listen(events.OnReturnToMainMenu, Reset);
        Listen(events.OnUpdateScore, _ => ShortenDelay());
        Listen(events.OnGamePause, () => Pause(true));
        Listen(events.OnGameResume, () => Pause(false));
        _ballPoolKey = ObjectPooler.CreatePool(VevodiZeraData.Instance.fallingBall, PoolSize);
    }

    protected override void OnFrame()
    {
        if (isPaused) return;

        // The counter also runs down outside a play, so after a stay in the menu longer than the
        // delay the first ball drops at once.
        if (_timeCounter < 0f && GameManager.Instance.isPlay)
        {
            _timeCounter = _spawnDelay;
            Spawn();
        }

        _timeCounter -= Clock.DeltaTime;
    }

    private void Spawn()
    {
        var (start, end) = (_start.Position, _end.Position);
        var place = start with { X = Rng.Between(start.X, end.X) };
        var ball = SpawnBall(place);
        // A ball that was stopped is still frozen with its shape off, so it is freed before Setup
        // gives it a velocity.
        ball.ResetToDefault();
        // Aims one unit below the middle of the line, so a drifting ball moves inwards. With level
        // marks at x -4 and 4, a ball at 3 gets (-3, -1) before normalising. The step down also
        // keeps the vector from being zero for a ball right in the middle.
        ball.Setup(((start + end) / 2f - place + Vector3.Down).Normalized.XY, NextSpeedMultiplier());
    }

    private float NextSpeedMultiplier()
    {
        if (GameManager.Instance.score <= _accelerationStartScore) return 1f;

        // Grows with each spawn above the score limit: from 0.0125 the first one leads to 0.025
        // and a multiplier of 1.025, and _maxSpeed caps the result.
        _acceleration += _startAcceleration;
        return MathF.Min(1f + _acceleration, _maxSpeed);
    }

    private void ShortenDelay()
    {
        // From 0.75 to 0.25 in steps of 0.0125 takes about 40 score updates. The limit is checked
        // before the step, so the last one can end slightly below it.
        if (_spawnDelay > _minSpawnDelay && GameManager.Instance.score >= _accelerationStartScore) _spawnDelay -= _spawnAcceleration;
    }

    private void Reset()
    {
        (_acceleration, _spawnDelay) = (_startAcceleration, _startDelay);
        CloseAllBall();
    }
}
