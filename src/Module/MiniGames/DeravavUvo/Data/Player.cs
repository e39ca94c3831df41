namespace Game.MiniGames.DeravavUvo.Data;

/// <summary>Someone at the table.</summary>
public sealed class Player(int actorNumber = 0)
{
    public string name = "";

    /// <summary>The banked score.</summary>
    public int TotalScore;

    /// <summary>The score of the running turn, not yet banked.</summary>
    public int turnScore;

    /// <summary>The sum of the ordering roll; 0 until it is rolled.</summary>
    public int initialScore;

    public bool isBot;
    public bool isLocal;
    public bool JokerRightCurrentTurn;
    public int actorNumber = actorNumber;

    public int Jokers { get; private set; }
    public bool HasJoker => Jokers > 0;
    public bool InitialScoreSet => initialScore != 0;

    /// <summary>A player holds at most one joker.</summary>
    public void AddJoker()
    {
        if (!HasJoker) Jokers++;
        else Tell(OneHundredStrings.FULL_JOKER_RIGHT);
        RefreshRow();
    }

    public bool UseJoker()
    {
        if (!HasJoker || !JokerRightCurrentTurn)
        {
            if (isLocal) UIManager.Instance.ErrorMessage(JokerRightCurrentTurn ? "Jokeriniz yok!" : "Bu turda joker hakkınız yok!");
            return false;
        }

        (JokerRightCurrentTurn, Jokers) = (false, Jokers - 1);
        RefreshRow();
        return true;
    }

    public void DeleteScores() => (TotalScore, turnScore) = (0, 0);

    internal void Clear() => (TotalScore, turnScore, initialScore, Jokers, JokerRightCurrentTurn) = (0, 0, 0, 0, false);

    /// <summary>Shows a short message, if this is the device's user.</summary>
    internal void Tell(string message)
    {
        if (isLocal) InfoPanel.Instance.Show(message, showBackground: false, duration: 1f);
    }

    private void RefreshRow() => PlayerItemManager.Instance.GetPlayerItem(this)?.Refresh();
}
