using MiniGames.ZarOvo.Core;

namespace Game.MiniGames.ZarOvo.Player;

/// <summary>Whether a plane climbs or sinks.</summary>
public enum FlappyYAxisTravelState { GoingUp = 0, GoingDown = 1 }

/// <summary>Flies the plane: it falls, and each tap replaces its vertical speed with a fixed climb.</summary>
public sealed class FlappyScript() : BasePlane(rotationSmoothFactor: 15f)
{
    [Authored] public float RotateUpSpeed = 1f;
    [Authored] public float RotateDownSpeed = 1f;
    [Authored] public float VelocityPerJump = 3f;
    [Authored] public float XSpeed = 1f;

    private FlappyYAxisTravelState flappyYAxisTravelState;
    private Vector3 birdRotation;
    private Routine? _takeOff;

    /// <summary>The mouse is also the primary touch, so only its press counts: its release would make one click two flaps.</summary>
    public static bool WasTouchedOrClicked() => Input.WasReleased(Input.Jump) || Input.WasPressed(Key.MouseLeft);

    public override void OnPlayGame()
    {
        _takeOff?.Stop();
        _takeOff = StartRoutine(OnPlayGameRoutine());
    }

    public override void PlayerPause(bool pause)
    {
        if (pause || isPaused) Hold(pause);
        isPaused = pause;
    }

    public void BoostOnYAxis()
    {
        if (Body.Constraints != Constraints.None) return;

        Body.Velocity = Vector3.Up * VelocityPerJump;
        ZarOvoHandler.OnPlayerJumpEvent();
    }

    /// <summary>A stepwise tilt, as an alternative to the smooth one.</summary>
    public void FixFlappyRotation()
    {
        flappyYAxisTravelState = Body.Velocity.Y > 0f ? FlappyYAxisTravelState.GoingUp : FlappyYAxisTravelState.GoingDown;
        var turn = flappyYAxisTravelState == FlappyYAxisTravelState.GoingUp ? 6f * RotateUpSpeed : -3f * RotateDownSpeed;
        Transform.Euler = birdRotation = new Vector3(0f, 0f, Math.Clamp(birdRotation.Z + turn, -90f, 45f));
    }

    /// <summary>The plane keeps its place; it is the towers that move.</summary>
    public void MoveBirdOnXAxis() { }

    // A plane that is made by a restart starts after the play event, so it takes off by itself.
    protected override void OnStart()
    {
        base.OnStart();
        OnPlayGame();
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.isPlay && !isPaused && WasTouchedOrClicked()) BoostOnYAxis();
    }

    private IEnumerator<Wait> OnPlayGameRoutine()
    {
        Log.Info("Flutter enter game: FlappyScript.OnPlayGameRoutine");
        Hold(true);
        yield return Wait.Seconds(HoverSeconds);
        if (GameManager.Instance.isPlay) Hold(false);
    }
}
