namespace Game.MiniGames.VuzozevUdizad.Level;

/// <summary>Swings the bend of the whole track from side to side, through the materials that its pieces share.</summary>
public sealed class CurveManager : Behaviour
{
    [Authored] internal LevelGenerator _levelGenerator = null!;

    private List<Material> _cachedMaterials = [];
    private Routine? _curve;

    private static OlmpyicRunnerData Tuning => OlmpyicRunnerData.Instance;

    public IEnumerator<Wait> CurveAnimationRoutine()
    {
        while (true)
        {
            for (var side = 1; side >= -1; side--)
            {
                yield return Wait.For(AnimateToCurveValue(side * Tuning.CurveValue));
                yield return Wait.Seconds(Tuning.IdleDuration);
            }
        }
    }

    public IEnumerator<Wait> AnimateToCurveValue(float targetValue)
    {
        var start = _cachedMaterials is [var first, ..] ? first.GetFloat(Material.SidewayStrength) : 0f;
        for (var elapsed = 0f; elapsed < Tuning.MovementDuration;)
        {
            elapsed += Clock.DeltaTime;
            var value = Maths.Lerp(start, targetValue, elapsed / Tuning.MovementDuration);
            foreach (var material in _cachedMaterials) material.SetFloat(Material.SidewayStrength, value);
            yield return Wait.Frame;
        }
    }

    // Not at the start alone: closing the game ends the routine.
    protected override void OnEnabled()
    {
        _cachedMaterials = _levelGenerator.GetPoolMaterials().ClearAllNulls()!;
        _curve?.Stop();
        _curve = StartRoutine(CurveAnimationRoutine());
    }
}
