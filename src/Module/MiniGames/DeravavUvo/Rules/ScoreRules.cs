/*
 * Scores a roll by the phase and by its ones. CalculateTurnScore applies side effects itself and
 * returns only the points to add, which UpdateTurnScore puts on the running turn. A roll of 4 and
 * 4 gives 8 and a joker; 1 and 5 gives 0 and ends the turn.
 */
namespace Game.MiniGames.DeravavUvo.Rules;

/// <summary>What a roll is worth, and what ones and doubles do.</summary>
public static class ScoreRules
{
    /// <summary>Gives the roll's score and applies its side effects, which may end the turn.</summary>
    public static int CalculateTurnScore(PlayerItem playerItem, DoubleDiceData data)
    {
        var (left, right) = (data.primaryDice, data.secondaryDice);
        // The phase is tested first, so ones carry no penalty here: 1 and 1 simply sets an
        // ordering score of 2.
        if (GameManager.Instance.gameState == GameState.SequenceDetermination) playerItem.player.initialScore = left + right;
        else if (left == 1 && right == 1) OneAndOne(playerItem);
        else if (left == 1 || right == 1) OneOrOne(playerItem.player);
        else
        {
            if (left == right) Double(playerItem.player);
            return left + right;
        }

        return 0;
    }

    public static void UpdateTurnScore(PlayerItem playerItem, int newScore)
    {
        playerItem.player.turnScore += newScore;
        playerItem.Refresh();
    }

    private static void OneAndOne(PlayerItem playerItem)
    {
        var player = playerItem.player;
        var maySave = player is { HasJoker: true, JokerRightCurrentTurn: true };
        if (maySave && player.isLocal)
        {
            // The timer stands still while the user decides, so the turn cannot run out under the
            // open panel. For a bot, BotTurn.UseJoker only decides and Player.UseJoker spends.
            Timer.Stop();
            JokerPanel.Instance.ShowJokerPanel(player);
        }
        else if (maySave && GameManager.Instance.BotTurn.UseJoker()) player.UseJoker();
        else playerItem.DeleteScores();
    }

    private static void OneOrOne(Player player)
    {
        player.Tell("Tur puanınız sıfırlandı!");
        // The score must be zero before the turn end is raised, because that handler has the
        // active player's score banked.
        player.turnScore = 0;
        OneHundredEventDispatcher.NotifyOnTurnEnd();
    }

    private static void Double(Player player)
    {
        player.Tell("Çift sayı geldi, ekstra joker kazandınız!");
        player.AddJoker();
    }
}
