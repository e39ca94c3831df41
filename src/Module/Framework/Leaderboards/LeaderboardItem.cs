namespace Vantro.Module.Framework.Leaderboards;

/// <summary>A name and a score for a row.</summary>
public sealed record LeaderboardUserModel(string UserName, long score);

/// <summary>A row of the full list.</summary>
public sealed class LeaderboardItem : Behaviour
{
    public const string BEST_SCORE = "En iyi skor : ";
    public const string TOTAL_SCORE = "Toplam skor : ";

    [Authored] internal RichText _indexText = null!;
    [Authored] internal RichText _userName = null!;
    [Authored] internal RichText _highScore = null!;
    [Authored] internal Image _background = null!;
    [Authored] internal Color _localUserColor;

    public void Setup(LeaderboardUserModel user, long index, bool isBestScore, bool localUser)
    {
        if (localUser) _background.Color = _localUserColor;
        _userName.Text = user.UserName;
        _highScore.Text = (isBestScore ? BEST_SCORE : TOTAL_SCORE) + user.score.FormatWithDots();
        Medal.Show(_indexText, index, index.FormatWithDots());
    }
}

/// <summary>Writes a rank on the disc behind its label: gold, silver and bronze for the first three.</summary>
internal static class Medal
{
    private static readonly Color[] Metals = [Palette.Gold, Color.Hex(0xD5DCF0), Color.Hex(0xE39A5B)];

    public static void Show(RichText label, long rank, string text)
    {
        var hasMedal = rank >= 1 && rank <= Metals.Length;
        (label.Text, label.Color) = (text, hasMedal ? Palette.Night : Palette.Mist);
        label.Transform.Parent?.Get<Image>()?.Color = hasMedal ? Metals[rank - 1] : Palette.Night;
    }
}
