/*
 * Adds one sound to each of four signals; the clip is looked up when the signal is raised, not
 * here.
 */
using Game.MiniGames.ZuduvovOdoduz.Data;

namespace Game.MiniGames.ZuduvovOdoduz.Core;

/// <summary>Ties the game's sounds to its events, once for the whole run.</summary>
public static class ZuduvovOdoduzAudio
{
    private static bool _isBound;

    public static void Setup()
    {
        // Each OpenGame calls this, and the signals outlive the scene, so a second binding would
        // play every sound twice.
        if (_isBound) return;

        _isBound = true;
        EventDispatcher.OnFail.Add(() => Audio.PlaySfx(ZuduvovOdoduzData.Instance.fail));
        EventDispatcher.OnALightCameOn.Add(() => Audio.PlaySfx(ZuduvovOdoduzData.Instance.lampOn));
        EventDispatcher.OnGameStop.Add(() => Audio.PlaySfx(ZuduvovOdoduzData.Instance.lampOff));
        EventDispatcher.OnEndTime.Add(() => Audio.PlaySfx(ZuduvovOdoduzData.Instance.go));
    }
}
