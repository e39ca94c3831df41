using Game.MiniGames.ZuduvovOdoduz.Config;

namespace Game.MiniGames.ZuduvovOdoduz.UI.Entity;

/// <summary>Shows a halo for as long as the lamp on its object is lit.</summary>
public sealed class LampGlow : Behaviour
{
    [Authored] internal SceneObject _halo = null!;

    private Image _lamp = null!;

    protected override void OnCreated() => _lamp = Require<Image>();

    protected override void OnLateFrame() => _halo.SetActive(_lamp.Color == ZuduvovOdoduzPalette.RaceLightRed);
}
