namespace Game.MiniGames.ZarOvo.UI;

/// <summary>The game's main panel.</summary>
public sealed class MainPanel : BaseMainPanel;

/// <summary>The panel over a flight.</summary>
public sealed class GamePanel : BaseGamePanel;

/// <summary>The panel after a crash.</summary>
public sealed class GameOverPanel : BaseEndGamePanel;
