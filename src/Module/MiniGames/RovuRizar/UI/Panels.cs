using Game.MiniGames.RovuRizar.Core;
using Game.MiniGames.RovuRizar.Data;

namespace Game.MiniGames.RovuRizar.UI;

/// <summary>The game's main panel.</summary>
public sealed class MainPanel : BaseMainPanel;

/// <summary>The panel after a play; it stores the best winning score.</summary>
public sealed class EndGamePanel : BaseEndGamePanel
{
    protected override void OnStart()
    {
        Listen(EventDispatcher.Instance.OnGameEnd, StoreHighScore);
        base.OnStart();
    }

    private static void StoreHighScore()
    {
        var (manager, best) = (GameManager.Instance, LocalDatabase.RovuRizarHighScore);
        if (manager.WinGame() && manager.GetLocalController() is { } local && local.score > best.Value) best.Value = local.score;
    }
}
