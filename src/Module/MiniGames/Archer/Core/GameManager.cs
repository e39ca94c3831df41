/*
 * Runs the bow game's start and its shared effects: the number and the burst at a hit, and the
 * blowing dust. When play begins, `OnPlayGame` readies the burst and then hands over to
 * `ArcherGameModeManager`, which sets up the first mode. The effect methods are called from
 * outside and work on the objects held here.
 */
namespace MiniGames.Archer.Core;

/// <summary>The bow game: waves of ring targets against the clock, each wave in a harder mode.</summary>
public sealed class GameManager : BaseGameManager<GameManager>
{
    [Authored] internal RichText _targetPointTextWorldSpace = null!;
    [Authored] internal ParticleEmitter _dustParticleVfx = null!;

    private Tween? _targetPointTextAnimation;
    private ParticleEmitter? _targetImpactVfx;
    private double _loadedAt;

    /// <summary>
    /// Counts from the manager's creation, not from the start of play. The subtraction is done in
    /// double and narrowed afterwards, so a long run costs no precision.
    /// </summary>
    internal float SecondsSinceLoad => (float)(Clock.Time - _loadedAt);

    /// <summary>Shows the points of a hit as a number that grows and then goes.</summary>
    public void SetTargetPointText(int point, Vector3 targetPosition)
    {
        var (label, data) = (_targetPointTextWorldSpace, ArcherData.Instance);
        // A hit may come while the last number still grows. Without this, the older animation
        // would go on changing the size and then hide the new number too early.
        _targetPointTextAnimation?.Kill();
        (label.Transform.Position, label.FontSize) = (targetPosition, data.TargetPointTextMinFontSize);
        (label.Enabled, label.Text) = (true, point.ToString());
        _targetPointTextAnimation = label
            .TweenValue(text => text.FontSize, (text, size) => text.FontSize = size, data.TargetPointTextMaxFontSize, data.TargetPointTextAnimationDuration)
            .Then(() => label.Enabled = false);
    }

    public void PlayTargetImpactVfx(Vector3 targetPosition)
    {
        // Before play has begun, or without a template in the data, there is no burst and the call
        // does nothing.
        if (_targetImpactVfx.IsLive()) _targetImpactVfx.PlayAt(targetPosition);
    }

    public void SetDustBlowing(bool isBlowing)
    {
        if (isBlowing) _dustParticleVfx.Play();
        else _dustParticleVfx.Stop();
    }

    protected override BaseDispatcher<float> CreateDispatcher() => EventDispatcher.Instance;

    protected override void OnCreated()
    {
        base.OnCreated();
        _loadedAt = Clock.Time;
    }

    protected override void OnEnabled() => CheckDispatcherType();

    protected override void OnPlayGame()
    {
        base.OnPlayGame();
        // The burst is copied once and used again while it lives; a new copy is made if it has
        // been destroyed. It hangs under `content`, and so shares that object's lifetime.
        if (!_targetImpactVfx.IsLive() && ArcherData.Instance.TargetImpactVfx is { } template)
            _targetImpactVfx = Template.Copy(template, Transform.Position, Quaternion.Identity, content.Transform);
        ArcherGameModeManager.Instance.InitializeMode();
    }
}
