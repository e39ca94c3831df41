using Game.MiniGames.ZarOvo.Data;

namespace MiniGames.ZarOvo.Core;

/// <summary>Ties the game's sounds to its events, until the dispatcher is reset.</summary>
public static class ZarOvoAudio
{
    public static void Setup()
    {
        ZarOvoHandler.Instance.OnGamePlay.Add(() => Audio.PlaySfx(ZarOvoData.Instance.start));
        ZarOvoHandler.Instance.OnGameEnd.Add(() => Audio.PlaySfx(ZarOvoData.Instance.lose));
        ZarOvoHandler.OnPlayerJump.Add(() => Audio.PlaySfx(ZarOvoData.Instance.jump));
    }
}
