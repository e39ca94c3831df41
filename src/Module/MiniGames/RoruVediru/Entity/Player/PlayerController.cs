using Game.MiniGames.RoruVediru.Core;

namespace Game.MiniGames.RoruVediru.Entity.Player;

/// <summary>The player's footballer, which runs for as long as the move button, or the space bar that stands for it, is held.</summary>
public sealed class PlayerController : BaseController
{
    [Authored] internal ButtonEvents _moveButton = null!;

    protected override void OnStart()
    {
        base.OnStart();
        Listen(_moveButton.OnClickDown, StartMoving);
        Listen(_moveButton.OnClickUp, StopMoving);
    }

    protected override void OnFrame()
    {
        // The key goes through the button, so that it is off whenever the button is.
        if (Input.WasPressed(Input.Jump) && GameManager.Instance.isPlay) _moveButton.OnPointerDown(Vector2.Zero);
        else if (Input.WasReleased(Input.Jump)) _moveButton.OnPointerUp(Vector2.Zero);
        base.OnFrame();
    }
}
