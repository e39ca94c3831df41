namespace Game.MiniGames.RoruVediru.UI;

/// <summary>The game's main panel.</summary>
public sealed class MainPanel : BaseMainPanel;
