/*
 * Fills a scrolling list with copies of a row template whenever Setup is handed a scoreboard
 * reply. The top rows come first, then a gap row if ranks are missing in between, then the nearby
 * rows, all under one root in the order they are copied. Setup only appends, so ShowLoading has to
 * empty the root before the next board is laid out.
 */
namespace Vantro.Module.Framework.Leaderboards;

/// <summary>The full list: the top of the board, then the rows round the user.</summary>
public sealed class LeaderboardPanel : BaseLeaderboardPanel<LeaderboardPanel>
{
    private const int LastTopRank = 10;

    [Authored] internal Transform _itemRoot = null!;

    /// <summary>Scrolls the rows; each new list starts at its top.</summary>
    [Authored] internal ScrollView _list = null!;
    [Authored] internal LeaderboardItem _itemReference = null!;

    /// <summary>The row that stands for the ranks between the two lists.</summary>
    [Authored] internal SceneObject _emptyReference = null!;

    [Authored] internal SceneObject _noScoresText = null!;
    [Authored] internal TabButtons _timeTabButtons = null!;
    [Authored] internal TabButtons _scoreTypeTabButtons = null!;
    [Authored] internal Button _startTimeButton = null!;
    [Authored] internal Button _startScoreTypeButton = null!;

    protected override void OnStart()
    {
        _timeTabButtons.SetButtonSelected(_startTimeButton);
        _scoreTypeTabButtons.SetButtonSelected(_startScoreTypeButton);
        base.OnStart();
    }

    protected override Task Setup(GetScoreboardResponse board, bool isBestScore)
    {
        var (top, nearby) = (BoardEntry.Ranked(board.top_scores, isBestScore), BoardEntry.Ranked(board.nearby_scores, isBestScore));
        top.ForEach(AddRow);
        // A nearby list that starts at rank 11 follows straight on from 10 and needs no gap row;
        // one that starts at 12 or later gets it. An empty list fails the pattern.
        if (nearby is [{ Rank: > LastTopRank + 1 }, ..]) Template.Copy(_emptyReference, _itemRoot);
        nearby.FindAll(entry => entry.Rank >= LastTopRank).ForEach(AddRow);
        _noScoresText.SetActive(top.Count + nearby.Count == 0);
        return Task.CompletedTask;

        void AddRow(BoardEntry entry) => Template.Copy(_itemReference, _itemRoot)
            .Setup(new LeaderboardUserModel(entry.Name, entry.Score), entry.Rank, isBestScore, entry.Name == board.username);
    }

    protected override void ShowLoading()
    {
        base.ShowLoading();
        _noScoresText.SetActive(false);
        // Without this the rows of the previous board would stay above the new ones.
        _itemRoot.DestroyChildren();
        (_list.Offset, _list.Velocity) = (0f, 0f);
    }
}
