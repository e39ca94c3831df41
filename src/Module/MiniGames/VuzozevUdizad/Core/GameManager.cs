namespace Game.MiniGames.VuzozevUdizad.Core;

/// <summary>The endless three-lane runner: each coin is a point, and the third hit ends the run.</summary>
public sealed class GameManager : BaseGameManager<GameManager>
{
    [Authored] internal PlayerController? _player;
    [Authored] internal Button _restartButton = null!;
    [Authored] internal Button _mainMenuButton = null!;
    [Authored] internal GamePanel _gamePanel = null!;

    public PlayerController Player => (_player ??= Scenes.Find<PlayerController>())!;
    public GamePanel GamePanel => _gamePanel;

    /// <summary>Up for a moment after the track has been laid anew, during which it is not laid again.</summary>
    public bool IsGameRestarting { get; set; }

    public ParticleEmitter? CoinCollectVfx { get; private set; }

    /// <summary>How far along the track the player is.</summary>
    internal static float PlayerZ => Instance.Player.Transform.Position.Z;

    public Button GetRestartButton() => _restartButton;

    public Button GetReturnMainMenuButton() => _mainMenuButton;

    public void PlayCoinCollectedVfx(Vector3 position) => CoinCollectVfx?.PlayAt(position);

    protected override BaseDispatcher<float> CreateDispatcher() => EventDispatcher.Instance;

    protected override void OnEnabled() => CheckDispatcherType();

    protected override void OnPlayGame()
    {
        base.OnPlayGame();
        Player.Animator.Play(Moves.Run);
        if (OlmpyicRunnerData.Instance.CoinCollectVfx is { } burst)
            CoinCollectVfx ??= Template.Copy(burst, Transform.Position, Quaternion.Identity, content.Transform);
    }
}
