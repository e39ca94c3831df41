/*
 * Builds the score rows for a game, finds them by player or actor number, and keeps one
 * highlighted. SetupPlayerItems has to run before lookups, since rows get their players there.
 * Each setup keeps the current local row as the pattern, destroys the others and copies it until
 * there is a row for each player.
 */
namespace Game.MiniGames.DeravavUvo.UI;

/// <summary>Keeps exactly one score row for each player.</summary>
public sealed class PlayerItemManager : SingletonBehavior<PlayerItemManager>
{
    /// <summary>At first the row that the others are copied from; once they are set up, the local player's.</summary>
    [Authored] public PlayerItem localPlayerItem = null!;

    public PlayerItem? selectedPlayerItem;

    private readonly List<PlayerItem> _playerItems = [];

    public void SetupPlayerItems(Player[] players)
    {
        UpdatePlayerItems(players.Length);
        foreach (var (row, player) in _playerItems.Zip(players))
        {
            row.Setup(player);
            if (player.isLocal) localPlayerItem = row;
        }
    }

    public void SelectItem(PlayerItem item)
    {
        // A later setup can destroy the selected row without clearing this field.
        selectedPlayerItem.OrNull()?.Selection(false);
        (selectedPlayerItem = item).Selection(true);
    }

    public PlayerItem? GetPlayerItem(Player player) => _playerItems.Find(row => row.player == player);

    public PlayerItem? GetPlayerItem(int actorNumber) => _playerItems.Find(row => row.player.actorNumber == actorNumber);

    private void UpdatePlayerItems(int copy)
    {
        // The local row must survive, because the new rows are copied from it. It then moves to
        // the front and may be given a different player.
        foreach (var old in _playerItems.Where(row => row != localPlayerItem)) old.Object.DestroyNow();
        _playerItems.Clear();
        _playerItems.Add(localPlayerItem);
        while (_playerItems.Count < copy) _playerItems.Add(Template.Copy(localPlayerItem, localPlayerItem.Transform.Parent));
    }
}
