using MiniGames.Component;

namespace MiniGames.ZarOvo.Core;

/// <summary>The one-touch flying game: each gap between two towers is a point, and the first touch of anything ends the flight.</summary>
public sealed class GameManager : BaseGameManager<GameManager>
{
    private ParallaxMovement[] _parallaxes = [];

    public override void GameEnd()
    {
        foreach (var layer in _parallaxes) layer.Stop();
        base.GameEnd();
    }

    protected override BaseDispatcher<float> CreateDispatcher() => ZarOvoHandler.Instance;

    protected override void OnEnabled()
    {
        ZarOvoAudio.Setup();
        _parallaxes = [.. GetAllInChildren<ParallaxMovement>(includeInactive: true)];
    }

    protected override void OnPlayGame()
    {
        base.OnPlayGame();
        foreach (var layer in _parallaxes) layer.Play();
    }
}
