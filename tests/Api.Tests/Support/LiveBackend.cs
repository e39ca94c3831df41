using Vantro.StandIns.Backend;
using Vantro.StandIns.Backend.Play;

namespace Vantro.Api.Tests.Support;

/// <summary>A run whose client talks to the stand-in backend over HTTP.</summary>
internal sealed class LiveBackend : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vantro_api");
    private readonly BackendServer _server;
    private int _requestsSeen;

    public LiveBackend(bool verbose = false)
    {
        Run = new TestRun(verbose: verbose);
        _server = BackendServer.StartAsync(new BackendOptions
        {
            DataFolder = _folder.FullName,
            Token = Stage.Token,
            Clock = new StoppedClock(),
            Catalog = SmallCatalog.Create(),
        }).GetAwaiter().GetResult();
        Stage.PointAt(_server.ApiUrl.ToString());
    }

    public TestRun Run { get; }

    public Ledger Ledger => _server.Ledger;

    /// <summary>Finishes a call that must succeed and gives its data.</summary>
    public T Data<T>(Task<APIResult<T>> call)
    {
        var reply = Run.Finish(call);
        Assert.False(reply.error, reply.errorMsg);
        return reply.data!;
    }

    /// <summary>Checks all that has arrived since the last check: method, path and any body, the last without its white space.</summary>
    public void AssertWire(params string[] expected)
    {
        var arrived = _server.Requests.Skip(_requestsSeen).ToList();
        _requestsSeen += arrived.Count;
        Assert.Equal(expected, arrived.Select(sent => $"{sent.Method} {sent.PathAndQuery} {string.Concat(sent.Body.Split())}".TrimEnd()));
    }

    public void Dispose()
    {
        try
        {
            Run.Dispose();
        }
        finally
        {
            _server.DisposeAsync().AsTask().GetAwaiter().GetResult();
            _folder.Delete(recursive: true);
        }
    }

    /// <summary>A clock that always reads the same moment.</summary>
    private sealed class StoppedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2026, 5, 13, 12, 0, 0, TimeSpan.Zero);
    }
}
