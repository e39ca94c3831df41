/*
 * Watches the animator in each frame instead of being told of moves, and acts on changes: a lean
 * that starts, or a state that differs from the last one seen. Dust is set anew in each frame,
 * from ground contact and state.
 */
namespace Game.MiniGames.VuzozevUdizad.Player;

/// <summary>Gives each of the athlete's moves its sound and its dust.</summary>
public sealed class PlayerEffects : Behaviour
{
    [Authored] internal Dictionary<string, AudioClip> _soundsByState = [];
    [Authored] internal AudioClip? _laneChange;
    [Authored] internal ParticleEmitter _dust = null!;
    [Authored] internal ParticleEmitter _stars = null!;

    private string? _state;
    private bool _wasLeaning;

    private PlayerController Player => field ??= Require<PlayerController>();

    protected override void OnFrame()
    {
        // An exact comparison works because a lane change ends by setting the lean to exactly 0.
        var isLeaning = Player.Animator.GetFloat(Moves.Horizontal) != 0f;
        if (isLeaning && !_wasLeaning) Audio.PlaySfx(_laneChange);
        _wasLeaning = isLeaning;

        var state = Player.Animator.StateName;
        var touchesTrack = GameManager.Instance.isPlay && Player.isMove && Player.Character.IsGrounded;
        _dust.Rate = touchesTrack ? (state == Moves.Slide ? 70f : 12f) : 0f;
        if (touchesTrack && !_dust.IsPlaying) _dust.Play();
        // A state that lasts plays its sound once, on entry.
        if (state is null || state == _state) return;

        _state = state;
        if (_soundsByState.TryGetValue(state, out var sound)) Audio.PlaySfx(sound);
        if (state is Moves.Hit or Moves.Die) _stars.Play();
    }
}
