/*
 * Writes one entry into a row's texts and background, and leaves the look of the rank to Medal,
 * which gets both the number and its formatted text.
 */
namespace Vantro.Module.Framework.Leaderboards;

/// <summary>A row of a top-five board.</summary>
public sealed class TopFiveItem : Behaviour
{
    [Authored] internal RichText _userName = null!;
    [Authored] internal RichText _score = null!;
    [Authored] internal RichText _rank = null!;

    private Image? _background;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    public Image Background => _background ??= Require<Image>();

    public void SetData(string userName, long score, long rank, Sprite background)
    {
        (_userName.Text, _score.Text, Background.Sprite) = (userName, score.FormatWithDots(), background);
        Medal.Show(_rank, rank, rank.FormatWithDots());
    }
}
