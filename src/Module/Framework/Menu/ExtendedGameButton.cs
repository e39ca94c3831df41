namespace Vantro.Module.Framework.Menu;

/// <summary>A menu button with one picture for on and one for off.</summary>
public sealed class ExtendedGameButton : MainGameButton
{
    [Authored] internal Image _buttonImage = null!;
    [Authored] internal Sprite? _defaultSprite;
    [Authored] internal Sprite? _activeSprite;

    public override void ActiveButton(bool active)
    {
        base.ActiveButton(active);
        _buttonImage.Sprite = active ? _activeSprite : _defaultSprite;
    }
}
