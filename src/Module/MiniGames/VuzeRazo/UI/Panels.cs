namespace Game.MiniGames.VuzeRazo.UI;

/// <summary>The game's main panel.</summary>
public sealed class MainPanel : BaseMainPanel;

/// <summary>The panel after the last miss.</summary>
public sealed class GameOverPanel : BaseEndGamePanel;
