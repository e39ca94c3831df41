namespace Game.MiniGames.Archer.Core;

/// <summary>The game's events.</summary>
public sealed class EventDispatcher : BaseDispatcher<EventDispatcher, float>
{
    public Signal<Vector2> OnTouchStart { get; } = new();

    /// <summary>Raised in every frame of a touch, with the position at which it began.</summary>
    public Signal<Vector2> OnTouch { get; } = new();

    public Signal<Vector2> OnTouchDrag { get; } = new();
    public Signal OnTouchEnd { get; } = new();

    /// <summary>Carries what the new mode does to each target of its wave.</summary>
    public Signal<Action<SceneObject>?, ArcherGameModes> OnGameModeChange { get; } = new();

    /// <summary>Carries the wind's speed and its greatest speed.</summary>
    public Signal<float, float> OnWindValueChange { get; } = new();

    public override GameType? GameType => Vantro.Module.Framework.Registry.GameType.Archer;

    public void OnTouchStartEvent(Vector2 screenPosition) => OnTouchStart.Raise(screenPosition);

    public void OnTouchEvent(Vector2 screenPosition) => OnTouch.Raise(screenPosition);

    public void OnTouchDragEvent(Vector2 screenPosition) => OnTouchDrag.Raise(screenPosition);

    public void OnTouchEndEvent() => OnTouchEnd.Raise();

    public void OnGameModeChangeEvent(Action<SceneObject>? callback, ArcherGameModes archerGameMode) =>
        OnGameModeChange.Raise(callback, archerGameMode);

    public void OnWindValueChangeEvent(float windValue, float windMaxValue) => OnWindValueChange.Raise(windValue, windMaxValue);
}
