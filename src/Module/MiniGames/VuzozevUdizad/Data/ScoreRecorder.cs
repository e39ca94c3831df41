/*
 * Keeps one stored number, where the setter goes through TrySetNewHighScore: an equal or lower
 * score is dropped without an error, and only the method's result tells.
 */
namespace Game.MiniGames.VuzozevUdizad.Data;

/// <summary>The best score on this device, which can only rise.</summary>
public static class ScoreRecorder
{
    private static readonly IntPref Stored = new(0, "HighScore");

    public static int HighScore
    {
        get => Stored.Value;
        set => TrySetNewHighScore(value);
    }

    public static bool IsNewHighScore(int score) => HighScore < score;

    public static bool TrySetNewHighScore(int score)
    {
        if (!IsNewHighScore(score)) return false;

        Stored.Value = score;
        return true;
    }
}
