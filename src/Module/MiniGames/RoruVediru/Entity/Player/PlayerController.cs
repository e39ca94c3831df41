namespace Game.MiniGames.RoruVediru.Entity.Player;

/// <summary>The player's footballer, which runs for as long as the move button is held.</summary>
public sealed class PlayerController : BaseController
{
    [Authored] internal ButtonEvents _moveButton = null!;

    protected override void OnStart()
    {
        base.OnStart();
        Listen(_moveButton.OnClickDown, StartMoving);
        Listen(_moveButton.OnClickUp, StopMoving);
    }
}
