namespace Game.MiniGames.VuzozevUdizad.Data;

/// <summary>The runner's tuning. Times are in seconds and speeds in units a second, unless they say otherwise.</summary>
public sealed class OlmpyicRunnerData : GameScriptable<OlmpyicRunnerData, GameManager>
{
    /// <summary>The shortest swipe, as a share of the screen's width.</summary>
    [Authored] public float TouchSensivityTolerance = 0.1f;

    [Authored] public AudioClip? CoinCollectSfx;
    [Authored] public ParticleEmitter? CoinCollectVfx;

    /// <summary>A swipe flatter than this many degrees is horizontal.</summary>
    [Authored] public float DynamicAngleThreshold = 45f;

    [Authored] public float InitialSpeed = 18f;
    [Authored] public float MaxSpeed = 37f;

    /// <summary>In units for each physics step.</summary>
    [Authored] public float jump = 0.13f;

    /// <inheritdoc cref="jump"/>
    [Authored] public float AirSlideSpeed = -0.3f;

    [Authored] public float gravityScale = 0.5f;
    [Authored] public float horizontalMovementTime = 0.2f;
    [Authored] public Ease horizontalMovementEase = Ease.OutQuart;
    [Authored] public float slideAnimationTime = 1.45f;
    [Authored] public float slideSpeedMultiplier = 1.125f;
    [Authored] public float accelerationRefreshRate = 0.2f;
    [Authored] public float acceleration = 0.2f;
    [Authored] public int PlayerInitialHealth = 3;
    [Authored] public float hitAnimationTime = 0.79f;
    [Authored] public float blinkTime = 2f;
    [Authored] public float blinkStepTime = 0.1f;

    /// <summary>Sizes the pools and the first stretch of track.</summary>
    [Authored] public float LevelScale = 75f;

    /// <summary>The length of a ground tile, and how far behind the player it retires.</summary>
    [Authored] public int TileDistanceRange = 20;

    /// <summary>A tile is laid whenever the last one lies less than this far ahead.</summary>
    [Authored] public int TileUpdateToleranceValue = 100;

    [Authored] public float obstacleDistance = 25f;
    [Authored] public float planeDistance = 100f;
    [Authored] public float rightSideX = 3.5f;
    [Authored] public int CoinChanceReducerCoefficient = 5;
    [Authored] public float middleSideX;
    [Authored] public float leftSideX = -3.5f;
    [Authored] public float CurveValue = 0.003f;

    /// <summary>How long the world takes to bend.</summary>
    [Authored] public float MovementDuration = 0.5f;

    /// <summary>How long the world holds a bend.</summary>
    [Authored] public float IdleDuration = 10f;
}
