/*
 * Holds the Turkish texts that DescriptionUI picks by game state and BestScoreUI puts before the
 * best time.
 */
namespace Game.MiniGames.ZuduvovOdoduz.Config;

/// <summary>The game's texts.</summary>
public static class ZuduvovOdoduzString
{
    public const string BEFORE_START_DESCRIPTION = "\n\n\n\nBaşlamaya hazır olunca ekrana tıklayınız\n\n";
    public const string START_DESCRIPTION = "Sayaç kapanıp tüm kırmızılar tekrar \nkaybolduğu anda tekrar \nekrana tıklayınız";
    /// <summary>
    /// Stands under the running time, so it is rewritten each frame while the state is Stop.
    /// </summary>
    public const string STOP_DESCRIPTION = "Hemen tıkla!";
    public const string END_DESCRIPTION = "Tekrar denemek için tıkla!";
    public const string FAIL_DESCRIPTION = "Işıklar sönmeden tıklamamalısın! \n Erken başladığın için ceza aldın.";
    /// <summary>
    /// The time follows the colon directly.
    /// </summary>
    public const string BEST_SCORE_BASE = "En iyi skor:";
    public const string NEW_BEST_SCORE_BASE = "Yeni en iyi skor:";
}
