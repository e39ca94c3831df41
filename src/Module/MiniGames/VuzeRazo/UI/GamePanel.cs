/*
 * Keeps the hearts and the cooldown ring in step with the game by listening to the dispatcher from
 * OnStart. Hearts are redrawn from the manager's current count, not counted here, so the same
 * method serves the start, a miss, a restart and the return to the menu. The ring runs on a single
 * tween that each swing replaces.
 */
namespace Game.MiniGames.VuzeRazo.UI;

/// <summary>The panel over a rally, with the hearts and the ring that shows the racket's cooldown.</summary>
public sealed class GamePanel : BaseGamePanel
{
    [Authored] internal List<Image> _hearts = [];
    [Authored] internal Sprite? _filledHeart;
    [Authored] internal Sprite? _emptyHeart;
    [Authored] internal Image _playerSwingRacketDisplayImage = null!;

    /// <summary>From the point of the swing to the ring, in world units.</summary>
    [Authored] internal Vector3 _swingCooldownSliderOffset;

    private Tween? _sliderTween;

    public void SetHearts()
    {
        for (var i = 0; i < _hearts.Count; i++) _hearts[i].Sprite = i < GameManager.Instance.heartsCount ? _filledHeart : _emptyHeart;
    }

    public void HandlePlayerRacketSwingCooldownUIAnimation(Vector3 targetPosition, bool isAreaHitting, HitAreaBorder? hitAreaBorder)
    {
        var ring = _playerSwingRacketDisplayImage;
        // Without this, the earlier swing's tween would go on changing the fill and would hide the
        // ring in the middle of the new cooldown.
        _sliderTween?.Kill();
        ring.Object.SetActive(true);
        ring.Transform.Position = GameManager.Instance.gameCamera!.WorldToScreen(targetPosition + _swingCooldownSliderOffset).WithZ(0f);
        ring.FillAmount = 1f;
        _sliderTween = ring
            .TweenValue(image => image.FillAmount, (image, fill) => image.FillAmount = fill, 0f, VuzeRazoData.Instance.PlayerHittingRacketCooldown)
            .Eased(Ease.Linear)
            .Then(() => ring.Object.SetActive(false));
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetHearts();
        var events = EventDispatcher.Instance;
        Listen(events.OnPlayerSwingRacket, HandlePlayerRacketSwingCooldownUIAnimation);
        Listen(events.OnUpdateHealth, SetHearts);
        Listen(events.OnUpdateHealth, JoltLostHeart);
        Listen(events.OnGameRestart, SetHearts);
        Listen(events.OnReturnToMainMenu, SetHearts);
    }

    private void JoltLostHeart()
    {
        // The count has already dropped, so it is the index of the heart just lost: going from 3
        // to 2 jolts the heart at index 2. An index past the list yields null and ends here.
        if (!GameManager.Instance.isPlay || _hearts.ElementAtOrDefault(GameManager.Instance.heartsCount) is not { } heart) return;

        // Finishes a running jolt first, so the new one doesn't start from a half-changed scale.
        Tween.KillAll(heart.Transform, complete: true);
        heart.Transform.PunchScale(Vector3.One, 0.6f, elasticity: 0.3f);
    }
}
