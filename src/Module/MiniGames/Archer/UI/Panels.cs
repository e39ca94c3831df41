namespace MiniGames.Archer.UI;

/// <summary>The game's main panel.</summary>
public sealed class MainPanel : BaseMainPanel;

/// <summary>The panel that shows when the time is up.</summary>
public sealed class GameOverPanel : BaseEndGamePanel;
