/*
 * Shows the player's health as hearts and as text; both setters read it anew, so they must be
 * called again after each change.
 */
namespace Game.MiniGames.VuzozevUdizad.UI;

/// <summary>The runner's main panel.</summary>
public sealed class MainPanel : BaseMainPanel;

/// <summary>The panel over a run, with the runner's lives.</summary>
public sealed class GamePanel : BaseGamePanel
{
    [Authored] internal List<Image> _hearts = [];
    [Authored] internal Sprite _filledHeart = null!;
    [Authored] internal Sprite _emptyHeart = null!;
    [Authored] internal RichText _healthText = null!;

    private static int Health => GameManager.Instance.Player.Health.GetCurrentHealth();

    public void SetHealthUI() => _healthText.Text = $"Health: {Health}";

    public void SetHearts()
    {
        // With health 2 and three hearts, indexes 0 and 1 are filled and 2 is empty.
        for (var i = 0; i < _hearts.Count; i++) _hearts[i].Sprite = i < Health ? _filledHeart : _emptyHeart;
    }
}
