namespace Game.MiniGames.DeravavUvo.UI.Panel;

/// <summary>Asks the local player, after two ones, whether a joker shall save their scores.</summary>
public sealed class JokerPanel : SingletonBehavior<JokerPanel>
{
    [Authored] internal SceneObject _root = null!;

    private Player? _player;

    public void ShowJokerPanel(Player player)
    {
        _player = player;
        _root.SetActive(true);
    }

    [Bindable]
    public void UseJoker()
    {
        if (_player?.UseJoker() != true) return;

        Timer.Reset();
        Close();
    }

    /// <summary>Declines, which wipes the player's scores.</summary>
    [Bindable]
    public void Hide()
    {
        if (_player is not null) PlayerItemManager.Instance.GetPlayerItem(_player)!.DeleteScores();
        Close();
    }

    protected override void OnEnabled() => Close();

    private void Close()
    {
        _root.SetActive(false);
        _player = null;
    }
}
