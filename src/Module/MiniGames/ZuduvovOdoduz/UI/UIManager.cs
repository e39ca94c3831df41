namespace Game.MiniGames.ZuduvovOdoduz.UI;

/// <summary>The game's one screen.</summary>
public sealed class UIManager : BasePanel<UIManager>;

/// <summary>Marks a coin display; the game awards no coins.</summary>
public sealed class CoinUI : Behaviour;
