/*
 * Ties each button to its lane and that lane's hit area at start. A click just raises
 * OnClickMoveButtonEvent; PlayerLocomotionManager listens to it and decides whether a swing
 * follows.
 */
namespace Game.MiniGames.VuzeRazo.Player;

/// <summary>Turns the three lane buttons into swings.</summary>
public sealed class InputManager : Behaviour
{
    [Authored] internal Button _leftMoveButton = null!;
    [Authored] internal Button _midMoveButton = null!;
    [Authored] internal Button _rightMoveButton = null!;
    [Authored] internal HitAreaBorder _leftHitAreaBorder = null!;
    [Authored] internal HitAreaBorder _midHitAreaBorder = null!;
    [Authored] internal HitAreaBorder _rightHitAreaBorder = null!;

    protected override void OnStart()
    {
        Wire(_leftMoveButton, PositionType.Left, _leftHitAreaBorder);
        Wire(_midMoveButton, PositionType.Middle, _midHitAreaBorder);
        Wire(_rightMoveButton, PositionType.Right, _rightHitAreaBorder);
    }

    /// <summary>
    /// The lambda keeps the lane and zone it was wired with, so a wrong pairing in OnStart would
    /// judge the swing against another lane's ball.
    /// </summary>
    private void Wire(Button button, PositionType lane, HitAreaBorder zone) =>
        Listen(button.Clicked, () => EventDispatcher.Instance.OnClickMoveButtonEvent(lane, zone));
}
