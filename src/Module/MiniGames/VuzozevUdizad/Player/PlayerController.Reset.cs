/*
 * Puts the runner back at the start for the main menu and for a restart, through one shared
 * routine. It stops running moves first, then resets motion, speed, death, position and camera.
 * Lives are not touched here: PlayerHealth refills them on the same events.
 */
namespace Game.MiniGames.VuzozevUdizad.Player;

// Going back to the starting line.
public sealed partial class PlayerController
{
    internal static readonly Vector3 StartPosition = new(0f, 2f, 13f);

    public void HandlePlayerReturnToMainMenu()
    {
        GoToStart(logs: false);
        Animator.Play(Moves.Idle);
    }

    public void HandlePlayerOnRestart()
    {
        Log.Info("RunnerGameLogs =>  Handle player restart started here.");
        // While GameManager reports a restart in progress, the runner is left as it is.
        if (!GameManager.Instance.IsGameRestarting) GoToStart(logs: true);
    }

    private void GoToStart(bool logs)
    {
        // A lane change or a slide that is under way would carry over into the next run.
        StopLaneChange();
        _slide?.Stop();
        SetSliding(false);
        _inAnimation = _isAir = false;

        // The capsule stays off while the position is written, and must be on again before the
        // next physics step moves it.
        Character.Enabled = false;
        Note($"character disabled : {Character.Enabled}");
        _motion = Vector3.Zero;
        Note($"_motion reset : {_motion}");
        _currentSpeed = Tuning.InitialSpeed;
        Note($"player speed reset, new speed : {_currentSpeed} - Fixed Initial speed from data: {Tuning.InitialSpeed}");
        Health.ResetStates();
        Transform.Position = StartPosition;
        Note($"position reset, new position : {Transform.Position}");
        playerCamera.ComeBack();
        Character.Enabled = true;
        Note($"character enabled : {Character.Enabled}");

        void Note(string step)
        {
            if (logs) Log.Info($"RunnerGameLogs => inside handle player restart => {step}");
        }
    }
}
