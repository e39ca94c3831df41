/*
 * Makes the lobby appear by activating its content object on Show.
 */
namespace MiniGames.Multiplayer.UI;

/// <summary>Switches the lobby on.</summary>
public sealed class UIManager : SingletonBehavior<UIManager>
{
    [Authored] internal SceneObject _content = null!;

    public void Show() => _content.SetActive(true);
}
