namespace Game.MiniGames.ZuduvovOdoduz.Data;

/// <summary>The game's sounds.</summary>
public sealed class ZuduvovOdoduzData : SingletonScriptable<ZuduvovOdoduzData>
{
    [Authored] public AudioClip? lampOn;
    [Authored] public AudioClip? lampOff;
    [Authored] public AudioClip? go;
    [Authored] public AudioClip? fail;
}

/// <summary>The game's stored settings.</summary>
public static class LocalDatabase
{
    /// <summary>The shortest reaction, in milliseconds.</summary>
    public static readonly FloatPref ZuduvovOdoduzHighScore = new(1000f, "ZuduvovOdoduzHighScore");
}
