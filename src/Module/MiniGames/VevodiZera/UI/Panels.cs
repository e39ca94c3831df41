namespace Game.MiniGames.VevodiZera.UI;

/// <summary>The game's main panel.</summary>
public sealed class MainPanel : BaseMainPanel;

/// <summary>The panel after the last heart.</summary>
public sealed class GameOverPanel : BaseEndGamePanel;
