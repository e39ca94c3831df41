/*
 * Shows a play by reacting to the dispatcher's signals, which OnStart subscribes to. A spawned
 * entity appears together with the catch button; hiding, a press or a grab takes the button away
 * again. A press only raises an event, and the effects of a grab wait for OnCatch, which also
 * tells whether the local player made it.
 */
using Game.MiniGames.RovuRizar.Core;
using Game.MiniGames.RovuRizar.Data;

namespace Game.MiniGames.RovuRizar.UI;

/// <summary>The panel over a play: the entity, the catch button, the time and the effects of a grab.</summary>
public sealed class GamePanel : BaseGamePanel
{
    internal const string ShownState = "Shown";
    internal const string GrabbedState = "Grabbed";

    [Authored] internal Image _targetImage = null!;
    [Authored] internal Animator _targetAnimation = null!;
    [Authored] internal RichText _timeText = null!;
    [Authored] internal ButtonEvents _catchButton = null!;
    [Authored] internal SceneObject _disabledCatchButton = null!;
    [Authored] internal SceneObject _confetti = null!;
    [Authored] internal SceneObject _bomb = null!;
    [Authored] internal Color _floatingEffectColorForTime;
    [Authored] internal float _floatingEffectDurationForTime;

    protected override void OnStart()
    {
        base.OnStart();
        var events = EventDispatcher.Instance;
        Listen(events.OnGamePlay, HideTarget);
        // Writes the full time at once, so the label doesn't keep an old value until the first
        // OnTimeUpdate.
        Listen(events.OnGamePlay, () => UpdateTime(CatchData.Instance._gameTime));
        Listen(events.OnChangeEntityState, OnChangeEntityState);
        Listen(events.OnSpawnedNewEntity, ShowTarget);
        Listen(events.OnCatch, OnCatch);
        Listen(events.OnTimeUpdate, UpdateTime);
        Listen(_catchButton.OnClickDown, OnClickCatch);
    }

    private void OnChangeEntityState(CatchableEntityState state)
    {
        // Other states need nothing here, since the appearance comes with OnSpawnedNewEntity and
        // the grab with OnCatch.
        if (state == CatchableEntityState.Hided) HideTarget();
    }

    private void HideTarget()
    {
        _targetImage.SetActivate(false);
        OfferCatch(false);
    }

    private void ShowTarget(CatchableEntity entity)
    {
        OfferCatch(true);
        (_targetImage.Sprite, _targetImage.Transform.LocalScale) = (entity.sprite, Vector3.One);
        // Switched on after the sprite is set, so the previous entity's picture doesn't show.
        _targetImage.SetActivate(true);
        _targetAnimation.Play(ShownState);
    }

    private void OnClickCatch()
    {
        // A press during a pause grabs nothing, so it must not use up the button either.
        if (!GameManager.Instance.isPlay) return;

        EventDispatcher.Instance.OnClickCatchEvent();
        // One press per appearance: the button stays away until ShowTarget offers it again.
        OfferCatch(false);
    }

    private void OnCatch(CatchableEntity entity, bool local)
    {
        // A grab that isn't local comes without a press on this panel, so the button has to go
        // here too.
        OfferCatch(false);
        // Negative numbers bring their own sign, so a plus is added only to a local grab of zero
        // or more: 3 gives "+3" and -2 gives "-2".
        var (text, place) = (local && entity.timeEffect >= 0 ? $"+{entity.timeEffect}" : $"{entity.timeEffect}", _scoreText!.Transform.Position);
        FloatingText.Spawn(text, place + Vector3.Up * 50f, place, _floatingEffectColorForTime, _floatingEffectDurationForTime);
        Template.Copy(local ? _confetti : _bomb, _targetImage.Transform.Position, Quaternion.Identity, Transform).Destroy(1f);
        _targetAnimation.Play(GrabbedState);
    }

    private void UpdateTime(int time) => _timeText.Text = time.ToString();

    private void OfferCatch(bool isOffered)
    {
        _catchButton.SetActivate(isOffered);
        _disabledCatchButton.SetActive(!isOffered);
    }
}
