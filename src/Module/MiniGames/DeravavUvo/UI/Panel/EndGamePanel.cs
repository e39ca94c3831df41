/*
 * Shows the final ranking as one row per player, copied from a hidden reference row, with confetti
 * for a local win. Setup can be called repeatedly, as it first destroys the rows of the previous
 * call. It does not sort: the order of the array is the ranking.
 */
namespace Game.MiniGames.DeravavUvo.UI.Panel;

/// <summary>The ranking at the end of a game.</summary>
public sealed class EndGamePanel : BasePanel<EndGamePanel>
{
    [Authored] internal RichText _header = null!;
    [Authored] internal EndGamePlayerItem _playerItemReference = null!;
    [Authored] internal ParticleEmitter _confetti = null!;

    private readonly List<EndGamePlayerItem> _rows = [];

    public void Setup(Player[] players, bool winnerIsLocal)
    {
        _header.Text = winnerIsLocal ? "Kazandınız!" : "Kaybettiniz!";
        if (winnerIsLocal) _confetti.Play();

        _rows.ForEach(row => row.Object.DestroyNow());
        _rows.Clear();
        // The reference only serves as a pattern; each copy is switched on by its own Setup.
        _playerItemReference.SetActivate(false);
        foreach (var player in players)
        {
            _rows.Add(Template.Copy(_playerItemReference, _playerItemReference.Transform.Parent));
            // Counted after the row was added, so the first player gets 1, the index that shows
            // the trophy.
            _rows[^1].Setup(player, _rows.Count);
        }
    }

    [Bindable]
    public void RestartGame() => GameManager.Instance.Reload();

    [Bindable]
    public void BackToMenu() => GameManager.Instance.CloseGame();

    protected override void OnDisabled() => (Group.Opacity, Group.IsInteractable, Group.BlocksInput) = (0f, false, false);
}

/// <summary>A row of the ranking.</summary>
public sealed class EndGamePlayerItem : Behaviour
{
    [Authored] internal RichText _text = null!;
    [Authored] internal SceneObject _trophy = null!;
    [Authored] internal SceneObject _ownMark = null!;

    public void Setup(Player player, int index)
    {
        // Includes points of a turn that was not banked: 90 in total and 12 in the turn show as
        // 102.
        _text.Text = $"{index}. {player.name} : {(player.TotalScore + player.turnScore).FormatWithDots()}";
        _trophy.SetActive(index == 1);
        _ownMark.SetActive(player.isLocal);
        Object.SetActive(true);
    }
}
