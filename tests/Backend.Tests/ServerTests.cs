/*
 * Tests the server around its endpoints: who may ask, what the journal records, and how start and
 * stop behave on odd folders, damaged data and blocked threads. The first tests use the server
 * that BackendTest has started. The others start one of their own through
 * BackendServer.StartAsync, and a test that replaces the shared server must dispose of it first
 * and store the new one in Server.
 */
using System.Net;
using Vantro.Backend.Tests.Support;
using Vantro.StandIns.Backend;

namespace Vantro.Backend.Tests;

/// <summary>Starting, stopping, the token and the journal.</summary>
public sealed class ServerTests : BackendTest
{
    /// <summary>
    /// The cases are no header, the token without its scheme, a wrong token, and the right token
    /// with one character too many.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Token)]
    [InlineData("token s3cret")]
    [InlineData($"token {Token}0")]
    public async Task WithoutTheTokenOnlyTheProbeAndThePointListAnswer(string? header)
    {
        // The shared client already carries the right token, which would otherwise go along with
        // the request.
        Client.DefaultRequestHeaders.Authorization = null;
        if (header is not null)
            Client.DefaultRequestHeaders.Add("Authorization", header);

        (await Get("game/enter-game/game-id=1")).AssertRefused(HttpStatusCode.Unauthorized);
        Assert.False(Server.Ledger.MiniGame(1).IsEntered);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Download("/files/kite.png")).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await Client.GetAsync(Server.ProbeUrl)).StatusCode);
        Assert.Equal("41.5;29;12*-3.25;7;0*", await Client.GetStringAsync(Server.PointListUrl));
    }

    /// <summary>
    /// The escaped blank, the line breaks and the non-ASCII letter must come back as sent, not
    /// decoded or reformatted. The environment argument is the one that UrlOf adds.
    /// </summary>
    [Fact]
    public async Task TheJournalHoldsTheExactWireEvenOfRefusedRequests()
    {
        await Get("ar/get-lineups?team_id=a%20b");
        await Post("game/update-score", "{\n  \"score\": \"ğ\"\n}");

        Assert.Equal(
            [
                new("GET", "/api/ar/get-lineups?team_id=a%20b&environment=Prod", ""),
                new("POST", "/api/game/update-score?environment=Prod", "{\n  \"score\": \"ğ\"\n}"),
            ],
            Server.Requests);
    }

    [Fact]
    public void AThreadWithItsOwnContextCanBlockOnStartAndStop()
    {
        // This folder does not exist yet, and its name holds a semicolon and a blank.
        var options = Options(Path.Combine(Folder.FullName, "new; folder"));
        var thread = new Thread(() =>
        {
            // An await inside start or stop that resumed on this context would never go on, and
            // the blocking calls below would hang.
            SynchronizationContext.SetSynchronizationContext(new StalledContext());
            BackendServer.StartAsync(options).Result.DisposeAsync().AsTask().Wait();
        });
        // If the thread does hang, it must not keep the test process alive after the failure.
        thread.IsBackground = true;

        thread.Start();
        Assert.True(thread.Join(TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public async Task AFolderThatIsAFileFailsTheStartWithItsPath()
    {
        var file = Path.Combine(Folder.FullName, "a file");
        await File.WriteAllTextAsync(file, "");
        Assert.Contains(file, (await Assert.ThrowsAsync<IOException>(() => BackendServer.StartAsync(Options(file)))).Message);
    }

    [Theory]
    [InlineData("text")]
    [InlineData("pages")]
    public async Task ADamagedDatabaseIsSetAsideWithAWarningAndANewOneServes(string damage)
    {
        await Play(1, 12);
        // The server has to let go of the database before the test reads and overwrites it.
        await Server.DisposeAsync();
        var database = Path.Combine(Folder.FullName, "backend.db");
        var bytes = await File.ReadAllBytesAsync(database);
        // One case replaces the whole file with text; the other keeps the first 100 bytes and the
        // length, and spoils the rest.
        if (damage == "text")
            bytes = "This is no database."u8.ToArray();
        else
            Array.Fill(bytes, (byte)0xA5, 100, bytes.Length - 100);
        await File.WriteAllBytesAsync(database, bytes);

        var warnings = new List<string>();
        // The options are written out because the Options helper sets no Warn. Storing the server
        // in the property lets DisposeAsync stop it before the folder goes.
        Server = await BackendServer.StartAsync(new BackendOptions { DataFolder = Folder.FullName, Token = Token, Clock = Clock, Catalog = Catalog, Warn = warnings.Add });

        Assert.Contains("backend.db is damaged and was set aside", Assert.Single(warnings));
        // The damaged bytes are kept unchanged beside the new database, which starts without the
        // earlier 12.
        Assert.Equal(bytes, await File.ReadAllBytesAsync(database + ".damaged"));
        Assert.Empty(Server.Ledger.MiniGame(1).Scores);
        await Play(1, 7);
        Assert.Equal([7.0], Server.Ledger.MiniGame(1).Scores);
    }

    /// <summary>
    /// The name is refused at the start, before anyone asks for the file.
    /// </summary>
    [Fact]
    public async Task AFileNameWithAHyphenFailsTheStart()
    {
        var catalog = Catalog with { Files = new Dictionary<string, Func<byte[]>> { ["gold-cup.bundle"] = () => [] } };
        await Assert.ThrowsAsync<ArgumentException>(() => BackendServer.StartAsync(Options(Folder.FullName, catalog)));
    }

    /// <summary>The context of a thread that is blocked: what is posted to it never runs.</summary>
    private sealed class StalledContext : SynchronizationContext
    {
        /// <summary>
        /// Dropping the callback stands for a thread that never gets back to its queue.
        /// </summary>
        public override void Post(SendOrPostCallback callback, object? state)
        {
        }
    }
}
