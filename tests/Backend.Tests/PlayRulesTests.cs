/*
 * Holds the tests of play that apply to any kind of game: spending and regaining rights, opening
 * and closing entries, and accepting scores. A derived class supplies the requests and the
 * recorded state for one game, and inherits the tests. The usual path is Enter, then Upload or
 * Exit, either of which closes the entry. Time moves only through Clock, so the expected seconds
 * are exact.
 */
using System.Net;
using Vantro.Backend.Tests.Support;
using Vantro.StandIns.Backend.Play;

namespace Vantro.Backend.Tests;

/// <summary>The rules of rights, entries and scores, run once through each kind of game's endpoints.</summary>
public abstract class PlayRulesTests : BackendTest
{
    protected abstract GameStatus Recorded { get; }

    [Fact]
    public async Task FiveEntriesUseUpTheRightsAndOneComesBackEachMinute()
    {
        Assert.Equal((5, 0), await Rights());
        for (var play = 0; play < 5; play++)
        {
            (await Enter()).AssertAccepted();
            (await Exit()).AssertAccepted();
            // Five plays take 12.5 seconds. The first right is due 60 seconds after the first
            // entry, which leaves 47.5.
            Clock.Advance(TimeSpan.FromSeconds(2.5));
        }

        Assert.Equal((0, 47.5), await Rights());
        Assert.False(await CanEnter());
        (await Enter()).AssertRefused(HttpStatusCode.Forbidden);

        // The next right is again a full minute away, although the second entry was made 2.5
        // seconds after the first: rights come back one after another, not each on its own timer.
        Clock.Advance(TimeSpan.FromSeconds(47.5));
        Assert.Equal((1, 60), await Rights());
        Assert.True(await CanEnter());

        // A day is worth far more than five rights, but the count stops at five and the remaining
        // time is then 0.
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal((5, 0), await Rights());
        await Enter();
        Assert.Equal((4, 60), await Rights());
    }

    [Fact]
    public async Task AClockSetBackDoesNotLockTheUserOut()
    {
        await Enter();
        // The count starts afresh from the earlier time with no rights, so the user waits one
        // minute and not 300 days.
        Clock.Advance(TimeSpan.FromDays(-300));
        Assert.Equal((0, 60), await Rights());

        Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal((1, 60), await Rights());
    }

    /// <summary>
    /// Seven of the eight are refused and cost nothing, so 4 rights are left. An open entry does
    /// not turn CanEnter to false, and a second Exit is accepted like the first.
    /// </summary>
    [Fact]
    public async Task OfManyEntriesAtOnceOneIsAcceptedAndAnExitClearsTheWay()
    {
        var replies = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Enter()));

        Assert.Equal(7, replies.Count(reply => reply.Status == HttpStatusCode.BadRequest));
        Assert.Equal((4, true), (Recorded.RightsLeft, Recorded.IsEntered));
        Assert.True(await CanEnter());

        (await Exit()).AssertAccepted();
        (await Exit()).AssertAccepted();
        (await Enter()).AssertAccepted();
    }

    /// <summary>
    /// A client that missed the reply may send its score again, even after an Exit, and is told yes
    /// without a second count. Only a new Enter makes an equal score a new one.
    /// </summary>
    [Fact]
    public async Task AScoreSentAgainCountsOnceButTheSameScoreInANewPlayCountsAgain()
    {
        await Enter();
        (await Upload(12)).AssertAccepted();
        Assert.False(Recorded.IsEntered);
        (await Upload(12)).AssertAccepted();
        await Exit();
        (await Upload(12)).AssertAccepted();
        Assert.Equal([12], Recorded.Scores);

        await Enter();
        await Upload(12);
        await Enter();
        await Upload(-3);
        Assert.Equal([12, 12, -3], Recorded.Scores);
    }

    [Fact]
    public async Task AScoreWithoutAnOpenEntryIsRefused()
    {
        (await Upload(0)).AssertRefused(HttpStatusCode.Conflict);

        await Enter();
        await Upload(12);
        (await Upload(99)).AssertRefused(HttpStatusCode.Conflict);

        // This play was left without a score, so the 12 of the play before it no longer passes as
        // a repeat.
        await Enter();
        await Exit();
        (await Upload(12)).AssertRefused(HttpStatusCode.Conflict);
        Assert.Equal([12], Recorded.Scores);
    }

    /// <summary>
    /// The limits, -50 and 10,000, are themselves allowed. A refused score leaves the entry open,
    /// which is why the lowest score can follow without another Enter.
    /// </summary>
    [Theory]
    [InlineData(-51)]
    [InlineData(10_001)]
    [InlineData(int.MaxValue)]
    public async Task AScoreThatNoPlayCanMakeIsRefusedAndCountsNothing(double score)
    {
        await Enter();
        (await Upload(score)).AssertRefused(HttpStatusCode.BadRequest);
        (await Upload(SmallCatalog.Possible.Lowest)).AssertAccepted();
        await Enter();
        (await Upload(SmallCatalog.Possible.Highest)).AssertAccepted();

        Assert.Equal([SmallCatalog.Possible.Lowest, SmallCatalog.Possible.Highest], Recorded.Scores);
    }

    /// <summary>
    /// The repeated 12 is still recognised after the first restart, and the open entry survives the
    /// second. The clock stands still, so two entries leave 3 of 5 rights.
    /// </summary>
    [Fact]
    public async Task PlayOutlivesARestart()
    {
        await Enter();
        await Upload(12);
        await Restart();
        (await Upload(12)).AssertAccepted();
        await Enter();
        await Restart();

        Assert.Equal([12], Recorded.Scores);
        Assert.Equal((3, true), (Recorded.RightsLeft, Recorded.IsEntered));
    }

    protected abstract Task<Reply> Status();

    protected abstract Task<bool> CanEnter();

    protected abstract Task<Reply> Enter();

    protected abstract Task<Reply> Exit();

    protected abstract Task<Reply> Upload(double score);

    private async Task<(int Left, double SecondsToNext)> Rights()
    {
        var status = (await Status()).Data;
        return ((int)status["health"]!, (double)status["remaining_time"]!);
    }
}
