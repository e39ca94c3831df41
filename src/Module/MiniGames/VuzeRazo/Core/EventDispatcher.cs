/*
 * Connects the ball, the players, the zones and the manager, so that none has to call the others
 * for these events. Each signal has a method that raises it, and listeners subscribe to the signal
 * itself. A rally runs on OnMoveBall, which turns the ball round and sends it off; OnBallRetarget
 * bends a leg under way, and OnUpdateHealth reports a miss.
 */
namespace Game.MiniGames.VuzeRazo.Core;

/// <summary>The game's events.</summary>
public sealed class EventDispatcher : BaseDispatcher<EventDispatcher, float>
{
    public Signal<PositionType, HitAreaBorder> OnClickMoveButton { get; } = new();

    /// <summary>Asks for a new leg, towards the other side.</summary>
    public Signal OnMoveBall { get; } = new();

    /// <summary>
    /// The ball keeps its direction and changes lane. The wet net raises it, and the ball's splash
    /// plays on it too.
    /// </summary>
    public Signal OnBallRetarget { get; } = new();
    public Signal<PositionType, float> OnOpponentMove { get; } = new();

    /// <summary>A swing at a lane's hit zone, or a rescue, which has none.</summary>
    public Signal<Vector3, bool, HitAreaBorder?> OnPlayerSwingRacket { get; } = new();

    /// <summary>The player has missed the ball.</summary>
    public Signal OnUpdateHealth { get; } = new();

    /// <summary>
    /// The full name is needed: within this class plain GameType means this property, and its
    /// nullable type gives no way to the enum's members.
    /// </summary>
    public override GameType? GameType => Vantro.Module.Framework.Registry.GameType.VuzeRazo;

    public void OnClickMoveButtonEvent(PositionType xPositionType, HitAreaBorder hitAreaBorder) =>
        OnClickMoveButton.Raise(xPositionType, hitAreaBorder);

    /// <summary>
    /// Raised at the start of play, and by the ball itself when it lies still during play.
    /// </summary>
    public void OnMoveBallEvent() => OnMoveBall.Raise();

    public void OnBallRetargetEvent() => OnBallRetarget.Raise();

    public void OnOpponentMoveEvent(PositionType positionType, float animationTime) => OnOpponentMove.Raise(positionType, animationTime);

    public void OnPlayerSwingRacketEvent(Vector3 target, bool isAreaHitting, HitAreaBorder? hitAreaBorder) =>
        OnPlayerSwingRacket.Raise(target, isAreaHitting, hitAreaBorder);

    /// <summary>
    /// Carries no amount: each raise stands for one miss, and GameManager takes one heart for it.
    /// </summary>
    public void OnUpdateHealthEvent() => OnUpdateHealth.Raise();

    public override void Reset()
    {
        base.Reset();
        OnClickMoveButton.Clear();
        OnMoveBall.Clear();
        OnOpponentMove.Clear();
        OnPlayerSwingRacket.Clear();
    }
}
