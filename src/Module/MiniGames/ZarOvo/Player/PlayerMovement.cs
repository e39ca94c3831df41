namespace Game.MiniGames.ZarOvo.Player;

/// <summary>A glider's controller: it lets the plane go and never makes it climb. None of the shipped planes carries it.</summary>
public sealed class PlayerMovement() : BasePlane(rotationSmoothFactor: 0.2f), IContactListener
{
    private const string LogLine = "Score log: Player destroyer, PlayerMovement";

    [Authored] public float jumpDuration = 0.5f;
    [Authored] public float elapsedTime = 5f;
    [Authored] public float timeRate;

    public override void OnPlayGame() => LetGo().Forget();

    public override void OnRestartGame()
    {
        Log.Info(LogLine);
        base.OnRestartGame();
    }

    public override void PlayerPause(bool pause) => Hold(isPaused = pause);

    public void JumpInput() { }

    public void OnContact(in Contact contact) => elapsedTime = jumpDuration + 1f;

    private async Task LetGo()
    {
        Log.Info(LogLine);
        await Delay.Seconds(HoverSeconds, Lifetime);
        Hold(false);
    }
}
