/*
 * Handles a hit in two stages. TakeDamage raises the health event and plays the reaction;
 * HandleUpdateHealth, which listens to that event, takes the life and then either calls Die or
 * starts the blinking of HitReaction. While isImmortal or _isDead is set, further hits are
 * ignored. Refill restores lives, visibility and vulnerability, whereas the death flag is cleared
 * by ResetStates.
 */
namespace Game.MiniGames.VuzozevUdizad.Player;

/// <summary>The runner's lives: a hit takes one and gives a blinking moment of safety, and the last one ends the run.</summary>
public sealed class PlayerHealth : Behaviour
{
    public int currentHealth;
    public bool isImmortal;

    [Authored] public MeshView[] blinkRenderers = [];

    private bool _isDead;
    private PlayerController? _controller;

    public bool IsDead => _isDead;
    public PlayerController Controller => _controller ??= Require<PlayerController>();

    private static OlmpyicRunnerData Tuning => OlmpyicRunnerData.Instance;

    public int GetCurrentHealth() => currentHealth;

    public void ResetStates() => _isDead = false;

    public void TakeDamage()
    {
        if (_isDead || isImmortal) return;

        EventDispatcher.Instance.OnHealthChangeEvent();
        Controller.isMove = false;
        // Tested again because the event above may have led to Die, whose animation must not be
        // replaced by the hit.
        if (!_isDead) Controller.Animator.Play(Moves.Hit);

        var seconds = Tuning.hitAnimationTime;
        // Running resumes when the shake ends, after half the hit time, while the zoom takes the
        // whole of it (0.7 + 0.3).
        Controller.playerCamera.Shake(seconds * 0.5f).Then(() => Controller.isMove = true);
        Controller.playerCamera.Zoom(65f, seconds * 0.7f, seconds * 0.3f);
    }

    public void HandleUpdateHealth()
    {
        if (!GameManager.Instance.isPlay) return;

        // With one life left the count falls to 0 and the run ends; with two, the runner blinks.
        if (--currentHealth <= 0) Die();
        else StartRoutine(HitReaction());
    }

    public void Die()
    {
        _isDead = true;
        Controller.Animator.Play(Moves.Die);
        Controller.playerCamera.PullBack();
        GameManager.Instance.GameEnd();
    }

    public IEnumerator<Wait> HitReaction()
    {
        isImmortal = true;
        // The count is cut to a whole number: 1.5 seconds in steps of 0.2 gives 7 steps. An odd
        // count ends with the meshes hidden, so StopBlinking must follow.
        for (var steps = (int)(Tuning.blinkTime / Tuning.blinkStepTime); steps > 0; steps--)
        {
            yield return Wait.Seconds(Tuning.blinkStepTime);
            foreach (var renderer in blinkRenderers) renderer.Enabled = !renderer.Enabled;
        }

        StopBlinking();
        Controller.isMove = true;
    }

    protected override void OnCreated()
    {
        var events = EventDispatcher.Instance;
        Listen(events.OnHealthChange, HandleUpdateHealth);
        Listen(events.OnReturnToMainMenu, Refill);
        Listen(events.OnGameRestart, () =>
        {
            Refill();
            Log.Info($"RunnerGameLogs => Current Health after restart (if it is 1, it passed): {currentHealth}");
        });
    }

    protected override void OnEnabled() => Refill();

    // Blinking that is cut short by closing the game would otherwise leave the runner unseen and immortal.
    private void Refill()
    {
        currentHealth = Tuning.PlayerInitialHealth;
        // Routines stop first, so that no later blink step can hide the meshes again.
        StopAllRoutines();
        StopBlinking();
    }

    private void StopBlinking()
    {
        foreach (var renderer in blinkRenderers) renderer.Enabled = true;
        isImmortal = false;
    }
}
