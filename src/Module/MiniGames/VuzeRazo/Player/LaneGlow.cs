namespace Game.MiniGames.VuzeRazo.Player;

/// <summary>Lights a lane's mark on the table while a swing there would return the ball.</summary>
public sealed class LaneGlow : Behaviour
{
    private const float FadePerSecond = 24f;

    [Authored] internal HitAreaBorder _zone = null!;
    [Authored] internal SpriteView _mark = null!;

    protected override void OnLateFrame()
    {
        var isDue = _zone.IsBallInHitArea && GameManager.Instance.BallLocomotionManager.GetBallDirection() == BallDirection.ToPlayer;
        _mark.Color = Color.Lerp(_mark.Color, isDue ? Palette.Lime : Palette.Ink.WithAlpha(0.35f), FadePerSecond * Clock.DeltaTime);
    }
}
