namespace MiniGames.Archer.Level;

/// <summary>By chance, swings a target back and forth in depth about the place where it started.</summary>
public sealed class TargetMovement : Behaviour
{
    [Authored] public float amplitude = 1f;

    /// <summary>The seconds of one radian of the swing.</summary>
    [Authored] public float timePeriod = 1f;

    [Authored] public float chanceOfMovement = 0.5f;

    private Vector3 startPosition;

    protected override void OnStart() => (startPosition, Enabled) = (Transform.LocalPosition, Rng.Between(0f, 1f) < chanceOfMovement);

    protected override void OnFrame()
    {
        if (GameManager.Instance is { isPlay: true } manager)
            Transform.Position = startPosition + Vector3.Forward * amplitude * MathF.Sin(manager.SecondsSinceLoad / timePeriod);
    }
}

/// <summary>Marks a target as one that slides sideways; the modes do the moving.</summary>
public sealed class TargetsHorizontalMovement : Behaviour;
