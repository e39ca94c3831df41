/*
 * Shows one player's name, scores, joker and progress to the goal, and carries out the score
 * changes on that player. The Player object holds the state; Refresh redraws the row from it, so
 * code that changes a score must call Refresh afterwards. Rolls go through ScoreRules, banking
 * moves the turn's points into the total, and wiping also reports the end of the turn.
 */
namespace Game.MiniGames.DeravavUvo.UI;

/// <summary>A player's row on the score table.</summary>
public sealed class PlayerItem : Behaviour
{
    private static readonly Color Yellow = new(1f, 235f / 255f, 4f / 255f);

    public Player player = new();

    [Authored] internal RichText _nameText = null!;
    [Authored] internal Image _jokerImage = null!;
    [Authored] internal Color _selectColor;
    [Authored] internal Color _defaultColor;
    [Authored] internal Color _gray = new(0.3f, 0.3f, 0.3f, 0.5f);

    /// <summary>The way to the goal: what is banked, and what it would be with the running turn.</summary>
    [Authored] internal Image _bankedBar = null!;

    [Authored] internal Image _stakeBar = null!;
    [Authored] internal RichText _orderingRoll = null!;

    private Image? _background;

    public void Setup(Player seated)
    {
        player = seated;
        // A row may be copied from one that was selected, so the background is reset explicitly.
        Selection(false);
        Refresh();
        // Replaces the text that Refresh just wrote: the bare name stands until the next Refresh
        // adds the score.
        _nameText.Text = player.name;
    }

    public void Refresh()
    {
        // A total of 40 with 12 in the turn reads "40 + 12"; with nothing in the turn only the
        // total is shown.
        _nameText.Text = $"{player.name} : {player.TotalScore.FormatWithDots()}" + (player.turnScore > 0 ? " + " + player.turnScore.FormatWithDots() : "");
        _jokerImage.Color = player.HasJoker ? Yellow : _gray;
        _bankedBar.CalculateFillAmount(player.TotalScore, GameManager.Goal);
        // Measured from zero like the banked bar, so the running turn is the part by which it
        // reaches further.
        _stakeBar.CalculateFillAmount(player.TotalScore + player.turnScore, GameManager.Goal);
        _orderingRoll.Text = player.InitialScoreSet && GameManager.Instance.gameState == GameState.SequenceDetermination ? $"Zar: {player.initialScore}" : "";
    }

    /// <summary>Takes a roll through the rules.</summary>
    public void AddTurnScore(DoubleDiceData pair) => ScoreRules.UpdateTurnScore(this, ScoreRules.CalculateTurnScore(this, pair));

    /// <summary>Banks the turn's score.</summary>
    public void SetTotalScore()
    {
        (player.TotalScore, player.turnScore) = (player.TotalScore + player.turnScore, 0);
        Refresh();
    }

    /// <summary>Wipes both scores, which ends the turn.</summary>
    public void DeleteScores()
    {
        player.DeleteScores();
        Refresh();
        // Comes last, so that listeners find the scores already wiped and the row redrawn.
        OneHundredEventDispatcher.NotifyOnTurnEnd();
    }

    public void Selection(bool isSelected) => (_background ??= Require<Image>()).Color = isSelected ? _selectColor : _defaultColor;

    /// <summary>
    /// Every row redraws at a turn change, whichever player is next.
    /// </summary>
    protected override void OnCreated() => Listen(OneHundredEventDispatcher.OnTurnChange, (_, _) => Refresh());
}
