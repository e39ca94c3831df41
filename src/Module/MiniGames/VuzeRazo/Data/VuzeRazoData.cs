namespace Game.MiniGames.VuzeRazo.Data;

/// <summary>The lanes, the pace of the rally, and how camera and modes behave. Times are in seconds.</summary>
public sealed class VuzeRazoData : GameScriptable<VuzeRazoData, GameManager>
{
    [Authored] public List<PositionData> PlayerPositionData = [];
    [Authored] public float PlayerHittingRacketCooldown;
    [Authored] public int PlayerScoreIncreaseAmount;
    [Authored] public List<PositionData> OpponentPositionData = [];
    [Authored] public Vector3 BallStartPosition;

    /// <summary>How far a leg runs on past the player's lane point.</summary>
    [Authored] public float BallMovementDistanceOutTarget;

    [Authored] public float BallInitialAnimationTime;
    [Authored] public float BallAnimationTimeReduceAmount;
    [Authored] public float BallMinimumAnimationTime;
    [Authored] public float BallMaximumAnimationTime;
    [Authored] public float FollowSpeed = 0.01f;
    [Authored] public float FollowDistance = 0.18f;
    [Authored] public float maxOffset = 0.4f;
    [Authored] public float CameraSizeDecrease = 0.07f;
    [Authored] public float CameraZoomAnimationTime = 1f;
    [Authored] public int GameModeChangeIntervalScore = 15;

    /// <summary>In the rain, one in this many balls towards the player changes lane at the net.</summary>
    [Authored] public int HitRepetitionToBounceBall = 3;

    [Authored] public float FogVisibilitySpeed = 1f;
    [Authored] public float BallVisibilitySpeed = 0.2f;
}
