/*
 * Shows the state of a play by listening to the game's events for as long as the panel is enabled.
 * Touch events place or hide the two markers, wind events move the gauge and its text, and the
 * countdown sets the clock. A change of mode shows or hides the wind gauge, and a new play resets
 * the clock and markers. The references are filled in by Hud.Build.
 */
namespace MiniGames.Archer.UI;

/// <summary>The panel over a play: beside the score it shows the touch, the seconds left and the wind.</summary>
public sealed class GamePanel : BaseGamePanel
{
    [Authored] internal Image _startTouchCircleUI = null!;
    [Authored] internal Image _movingTouchCircleUI = null!;
    [Authored] internal Canvas _canvas = null!;
    [Authored] internal SceneObject _windUI = null!;
    [Authored] internal Image _leftWindDirectionSlider = null!;
    [Authored] internal Image _rightWindDirectionSlider = null!;
    [Authored] internal RichText _windSpeedText = null!;
    [Authored] internal RichText _countDownTimerText = null!;

    public void PlaceStartTouchCircleUI(Vector2 screenPosition) => Place(_startTouchCircleUI, screenPosition);

    public void PlaceMovingTouchUI(Vector2 screenPosition) => Place(_movingTouchCircleUI, screenPosition);

    public void DisableTouchUIs() => _startTouchCircleUI.Enabled = _movingTouchCircleUI.Enabled = false;

    /// <summary>
    /// Negative times show as 0.
    /// </summary>
    public void UpdateCountdown(int time) => _countDownTimerText.Text = Math.Max(time, 0).ToString();

    /// <summary>
    /// Relies on the order of the enum: modes before WIND_MODE hide the gauge and WIND_MODE shows
    /// it. Later modes change nothing, so the gauge stays as wind mode left it. The callback is
    /// taken only to fit the event.
    /// </summary>
    public void SetModeSpesificUI(Action<SceneObject>? callback, ArcherGameModes archerGameMode)
    {
        if (!Enum.IsDefined(archerGameMode)) Log.Error("Undefined archer game mode!!");
        else if (archerGameMode < ArcherGameModes.WIND_MODE) _windUI.SetActive(false);
        else if (archerGameMode == ArcherGameModes.WIND_MODE)
        {
            Log.Warning("WIND MODE UIS ACTIVE");
            _windUI.SetActive(true);
        }
    }

    public void SetWindSliderUI(float value, float windMaximumValue)
    {
        if (float.IsNaN(value)) return;

        // Both bars are emptied first, or a wind that changes sides would leave the old bar
        // filled. With a maximum of 12, a value of -3 fills the left bar to 0.25, and 0 leaves
        // both empty.
        ResetWindSliders();
        if (value != 0f) (value > 0f ? _rightWindDirectionSlider : _leftWindDirectionSlider).FillAmount = MathF.Abs(value) / windMaximumValue;
    }

    /// <summary>
    /// The cast cuts towards zero and keeps the sign, so -3.7 reads "-3 m/s". It listens to the
    /// same event as the gauge, hence the second parameter.
    /// </summary>
    public void SetWindTextUI(float value, float windMaximumValue) => _windSpeedText.Text = $"{(int)value} m/s";

    public void ResetWindSliders() => _leftWindDirectionSlider.FillAmount = _rightWindDirectionSlider.FillAmount = 0f;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        var events = EventDispatcher.Instance;
        ListenWhileEnabled(events.OnTouchStart, PlaceStartTouchCircleUI);
        ListenWhileEnabled(events.OnTouchDrag, PlaceMovingTouchUI);
        ListenWhileEnabled(events.OnTouchEnd, DisableTouchUIs);
        ListenWhileEnabled(events.OnGameModeChange, SetModeSpesificUI);
        ListenWhileEnabled(events.OnWindValueChange, SetWindSliderUI);
        ListenWhileEnabled(events.OnWindValueChange, SetWindTextUI);
        ListenWhileEnabled(events.OnCountdownUpdate, UpdateCountdown);
        ListenWhileEnabled(events.OnGamePlay, ClearLastPlay);
        // Empties the gauge each time the panel is enabled, so no wind shows before the first wind
        // event.
        ResetWindSliders();
    }

    // The countdown first speaks after a second, and a touch that outlasted the last play was never released.
    private void ClearLastPlay()
    {
        UpdateCountdown(ArcherData.Instance.CountdownInSeconds);
        DisableTouchUIs();
    }

    /// <summary>
    /// Placing a marker also enables it, so the first touch or drag event makes it appear. The
    /// point is converted to the canvas's local space, and its depth is then set to zero to keep
    /// the marker in the canvas's plane.
    /// </summary>
    private void Place(Image marker, Vector2 screenPosition) =>
        (marker.Enabled, marker.Transform.LocalPosition) = (true, _canvas.Transform.ToLocal(screenPosition.WithZ(0f)).WithZ(0f));
}
