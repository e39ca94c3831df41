/*
 * Holds a fixed set of rows and a footer that a board's owner drives in order: hide with
 * SetActive(false), write the entries with Fill, then show everything with Reveal. The footer's
 * score and rank are set by the owner directly.
 */
namespace Vantro.Module.Framework.Leaderboards;

/// <summary>The rows and the footer that the three kinds of top-five board have in common.</summary>
public sealed class TopFiveRows
{
    [Authored] internal TopFiveItem[] _items = [];
    [Authored] internal Sprite _localUserBackground = null!;
    [Authored] internal Sprite _otherUserBackground = null!;
    [Authored] internal SceneObject _footer = null!;
    [Authored] internal RichText _localUserBestScore = null!;
    [Authored] internal RichText _localUserScore = null!;
    [Authored] internal RichText _localUserRank = null!;

    internal void Fill(List<BoardEntry> entries, string? ownName)
    {
        // Runs over the rows, not the entries: with five rows and three entries the last two show
        // "-" and 0, and entries beyond the last row are dropped.
        for (var i = 0; i < _items.Length; i++)
        {
            var entry = i < entries.Count ? entries[i] : new BoardEntry(0, "-", 0);
            // The index test keeps a filler row from being marked as the user's own, even for a
            // user named "-".
            _items[i].SetData(entry.Name, entry.Score, entry.Rank, i < entries.Count && entry.Name == ownName ? _localUserBackground : _otherUserBackground);
        }
    }

    internal void Reveal(long ownBest)
    {
        _localUserBestScore.Text = ownBest.FormatWithDots();
        SetActive(true);
    }

    internal void SetActive(bool active)
    {
        foreach (var item in _items) item.SetActivate(active);
        _footer.SetActivate(active);
    }
}
