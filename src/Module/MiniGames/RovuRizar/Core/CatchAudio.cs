using Game.MiniGames.RovuRizar.Data;

namespace Game.MiniGames.RovuRizar.Core;

/// <summary>Ties the sounds of a play's start and result to their events, until the dispatcher is reset.</summary>
public static class CatchAudio
{
    public static void Setup()
    {
        var (events, data) = (EventDispatcher.Instance, CatchData.Instance);
        events.OnGamePlay.Add(() => Audio.PlaySfx(data.start));
        events.OnGameEnd.Add(() => Audio.PlaySfx(GameManager.Instance.OrNull()?.WinGame() == true ? data.win : data.lose));
    }
}
