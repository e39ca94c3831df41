/*
 * Shows whose turn it is, the seconds left and the pass button, driven by events that it hears
 * only while enabled. Both turn events, one with a player and one with an actor number, are
 * resolved to a score row and meet in OnTurnChange. The rows must therefore exist before the first
 * turn change.
 */
namespace Game.MiniGames.DeravavUvo.UI;

/// <summary>The turn message, the timer's text and the pass button.</summary>
public sealed class UIManager : SingletonBehavior<UIManager>
{
    [Authored] internal Button _skipTourButton = null!;
    [Authored] internal RichText _timer = null!;
    [Authored] internal RichText _messageBox = null!;

    public void SetPlayerTotalScore(Player player) => PlayerItemManager.Instance.GetPlayerItem(player)!.SetTotalScore();

    public void UpdateMessage(string text) => (_messageBox.Text, _messageBox.Color) = (text, Color.White);

    public void ErrorMessage(string text) => (_messageBox.Text, _messageBox.Color) = (text, new Color(1f, 0f, 0f));

    protected override void OnEnabled()
    {
        _skipTourButton.SetActivate(false);
        UpdateMessage("");
        ListenWhileEnabled(_skipTourButton.Clicked, SkipTour);
        ListenWhileEnabled(OneHundredEventDispatcher.OnTimeChange, UpdateTimer);
        ListenWhileEnabled(OneHundredEventDispatcher.OnGameStateChange, state => _skipTourButton.SetActivate(state == GameState.Play));
        ListenWhileEnabled(OneHundredEventDispatcher.OnTurnChange, (player, isLocal) => OnTurnChange(PlayerItemManager.Instance.GetPlayerItem(player)!, isLocal));
        ListenWhileEnabled(
            OneHundredEventDispatcher.OnTurnChangeWithActorNumber, (actor, isLocal) => OnTurnChange(PlayerItemManager.Instance.GetPlayerItem(actor)!, isLocal));
    }

    private static void SkipTour()
    {
        // Passing goes through the timer, and a click outside play does nothing.
        if (GameManager.Instance.gameState == GameState.Play) Timer.SkipTour();
    }

    private void UpdateTimer(int seconds) => _timer.Text = $"[  {seconds}s  ]";

    private void OnTurnChange(PlayerItem row, bool isLocal)
    {
        // Set for the player whose turn begins, so the right to use a joker is renewed every turn.
        row.player.JokerRightCurrentTurn = true;
        UpdateMessage(isLocal ? "Sıra sende" : "Sıra rakipte");
        PlayerItemManager.Instance.SelectItem(row);
        // Needs both conditions: the turns that settle the playing order offer no pass, even to
        // the local player.
        _skipTourButton.SetActivate(isLocal && GameManager.Instance.gameState == GameState.Play);
    }
}
