using Game.MiniGames.VevodiZera.Core;

namespace Game.MiniGames.VevodiZera.UI;

/// <summary>The panel over a play, with the row of hearts, whose length is also the most that a player can have.</summary>
public sealed class GamePanel : BaseGamePanel
{
    [Authored] internal List<Image> _hearts = [];
    [Authored] internal Sprite _filledHeart = null!;
    [Authored] internal Sprite _emptyHeart = null!;

    /// <summary>Shows the manager's count, whatever the change was.</summary>
    public void SetHearts(int change = 0)
    {
        for (var i = 0; i < _hearts.Count; i++) _hearts[i].Sprite = i < GameManager.Instance.heartsCount ? _filledHeart : _emptyHeart;
    }

    protected override void OnStart()
    {
        GameManager.Instance.maxHealth = _hearts.Count;
        base.OnStart();
        SetHearts();

        var events = EventDispatcher.Instance;
        Listen(events.OnAddHealth, SetHearts);
        Listen(events.OnGameRestart, () => SetHearts());
        Listen(events.OnReturnToMainMenu, () => SetHearts());
    }
}
