/*
 * Steers the hoop sideways with the first touch while play is on and not paused. Game events
 * decide when it is seen: it hides at the start and at the game's end, and comes back at its first
 * position on play, restart or return to the menu.
 */
using Game.MiniGames.VevodiZera.Core;

namespace Game.MiniGames.VevodiZera.Hoop;

/// <summary>Keeps the hoop under the finger, always at the same height.</summary>
public sealed class BasketballHoopMovement : Behaviour
{
    private const float DistanceFromCamera = 10f;

    private Vector3 _startPosition;
    private bool isPaused;

    protected override void OnStart()
    {
        // Read before any steering, since ShowAtStart returns the hoop here.
        _startPosition = Transform.Position;

        var events = EventDispatcher.Instance;
        Listen(events.OnGameEnd, Hide);
        Listen(events.OnGamePlay, ShowAtStart);
        Listen(events.OnReturnToMainMenu, ShowAtStart);
        Listen(events.OnGameRestart, ShowAtStart);
        Listen(events.OnGamePause, () => isPaused = true);
        Listen(events.OnGameResume, () => isPaused = false);
        // Comes last and switches the object off, so the listeners above must go on working while
        // it is inactive: ShowAtStart is what wakes it.
        Hide();
    }

    protected override void OnFrame()
    {
        if (isPaused || GameManager.Instance is not { isPlay: true, gameCamera: { } camera } || Input.Touches is not [var finger, ..]) return;

        // Only the height is kept from the hoop: with it at y -2.5, a finger over world point
        // (1.2, 3) puts it at x 1.2, y -2.5.
        Transform.Position = camera.ScreenToWorld(finger.Position, DistanceFromCamera).WithY(Transform.Position.Y);
    }

    private void Hide() => Object.SetActive(false);

    private void ShowAtStart()
    {
        Transform.Position = _startPosition;
        Object.SetActive(true);
    }
}
