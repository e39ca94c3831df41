namespace MiniGames.Archer.Data;

/// <summary>The tuning of bow, targets and modes, and the game's sounds.</summary>
public sealed class ArcherData : GameScriptable<ArcherData, GameManager>
{
    /// <summary>Degrees of turn for each pixel of drag.</summary>
    [Authored] public float RotationSpeed = 0.5f;

    /// <summary>The arrow's speed at full draw.</summary>
    [Authored] public float MaximumArrowForce = 2500f;

    /// <summary>The whole ranges of pitch (x) and yaw (y), in degrees.</summary>
    [Authored] public Vector2 BowRotationRange = new(50f, 95f);

    [Authored] public SceneObject ArrowTemplate = null!;

    /// <summary>The seconds of holding that reach full draw.</summary>
    [Authored] public float MaxLerpTime = 1f;

    [Authored] public int TrajectoryPoints = 100;

    /// <summary>The seconds of flight between two points of the predicted path.</summary>
    [Authored] public float TimeStep = 0.1f;

    [Authored] public Vector3 SpawnArea = new(5f, 7f, 15f);
    [Authored] public int HorizontalMoveRange = 2;
    [Authored] public float HorizontalMoveAnimationTime = 2f;
    [Authored] public int VericalMoveRange = 2;
    [Authored] public float VerticalMoveAnimationTime = 2f;
    [Authored] public AudioClip? BowStrechSfx;
    [Authored] public AudioClip? ArrowShootSfx;
    [Authored] public AudioClip? ArrowHitWhiteTargetSfx;
    [Authored] public AudioClip? ArrowHitBlackTargetSfx;
    [Authored] public AudioClip? ArrowHitBlueTargetSfx;
    [Authored] public AudioClip? ArrowHitRedTargetSfx;
    [Authored] public AudioClip? ArrowHitYellowTargetSfx;
    [Authored] public AudioClip? WindModeSfx;

    /// <summary>The size of the target pool.</summary>
    [Authored] public int TotalTargetAmountInScene = 20;

    /// <summary>The targets of one wave.</summary>
    [Authored] public int TotalVisibleTargetTargetInGameMode = 5;

    [Authored] public int CountdownInSeconds;
    [Authored] public float TargetPointTextMinFontSize = 7f;
    [Authored] public float TargetPointTextMaxFontSize = 15f;
    [Authored] public float TargetPointTextAnimationDuration = 0.75f;

    /// <summary>The index of the mode that follows the last one.</summary>
    [Authored] public int CycleModeIndex = 1;

    [Authored] public ParticleEmitter? TargetImpactVfx;
}
