/*
 * Calls the backend step by step as soon as the object is created, then writes the number of
 * successes to a label. Replies are kept in public fields that CountSuccesses reads, so the count
 * has to come after the awaited calls. Of the replies fetched here, only allGames and gameStatus
 * are counted; the line-ups and the two bundle addresses are just logged.
 */
namespace Game.MiniGames.Test;

/// <summary>A smoke test of the backend: line-ups, the game list, a status, a picture and both model lists.</summary>
public sealed class JustTestScrabble : Behaviour
{
    [Authored] public RichText result = null!;
    [Authored] public RichText imageDetails = null!;
    [Authored] public Image imageUI = null!;

    /// <summary>The team whose line-up is asked for.</summary>
    [Authored] public int lineUpTeam = 13;

    public APIResult<GetLineUpsResponse[]>? lineUps;
    public Texture? image;
    public APIResult<List<GetAllGamesSubResponse>>? allGames;
    public APIResult<GetGameStatusResponse>? gameStatus;

    // No step fills these; they count as successes only where a scene has put a reply in them.
    public APIResult<CanEnterGameResponse>? canEnterGame;
    public APIResult<string>? enterGame, exitGame;
    public APIResult<GetScoreboardResponse>? allTimeScoreboardByBestScore, allTimeScoreboardByTotalScore, dailyScoreboardByBestScore, dailyScoreboardByTotalScore;
    public APIResult<GetScoreboardResponse>? weeklyScoreboardByBestScore, weeklyScoreboardByTotalScore, monthlyScoreboardByBestScore, monthlyScoreboardByTotalScore;

    // Not counted among the thirteen.
    public APIResult<string>? updateScore;

    protected override void OnCreated() => Run().Forget();

    private async Task Run()
    {
        lineUps = await ARStadiumAPI.GetLineUps(lineUpTeam);
        // A reply without data gives an empty loop instead of an exception.
        foreach (var entry in lineUps.data ?? [])
        {
            // Splits at the colons and uses the first two parts, so "4:3" is logged as "4 - 3". An
            // entry with no formation, or with no colon in it, is passed over.
            if (entry.formation?.Split(':') is [var row, var column, ..])
                Log.Info($"Team: {entry.team} Formation: {row} - {column} Number: {entry.number} Name: {entry.name}");
        }

        allGames = await GameAPI.GetAllGames();
        gameStatus = await GameAPI.GetGameStatus(1);
        // Needs a first game with an image; a missing or empty list skips the picture, and the
        // test goes on.
        if (allGames.data is [{ image: { } address }, ..]) await ShowPicture(address);

        // The error flag is negated, so True in the log means success.
        Log.Info("Test: " + !(await ARHomeAPI.GetARHomeBundleUrl()).error);
        Log.Info("Test2: " + !(await ARStadiumAPI.GetARStadiumBundleUrl()).error);
        Log.Info(result.Text = $"Available 13 Request. Success count: {CountSuccesses()}");
    }

    private async Task ShowPicture(string address)
    {
        image = await AssetAPI.GetImageIcon(address);
        // The file name is the last part of the address: "a/b/icon.png" gives "icon.png". The
        // check runs after the fetch, so it tells whether the file is stored now, not whether it
        // was before.
        var isCached = LocalImageDatabase.ImageExists(LocalImageDatabase.GetImageFilePath("GameIcon", address.Split('/')[^1]));
        (imageDetails.Text, imageUI.Sprite, imageUI.Color) = (isCached ? "Image Exists" : "Image Not Exists", image.ToSprite(), Color.White);
    }

    private int CountSuccesses()
    {
        bool?[] errors =
        [
            canEnterGame?.error, enterGame?.error, exitGame?.error, allGames?.error, gameStatus?.error,
            allTimeScoreboardByBestScore?.error, allTimeScoreboardByTotalScore?.error, dailyScoreboardByBestScore?.error, dailyScoreboardByTotalScore?.error,
            weeklyScoreboardByBestScore?.error, weeklyScoreboardByTotalScore?.error, monthlyScoreboardByBestScore?.error, monthlyScoreboardByTotalScore?.error,
        ];
        // Compared with false because a reply that was never fetched gives null, which is neither
        // success nor error. With allGames at false, gameStatus at true and the rest null, the
        // count is 1.
        return errors.Count(error => error == false);
    }
}
