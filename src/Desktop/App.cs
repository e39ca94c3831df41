using System.Security.Cryptography;
using Vantro.Module.Host;
using Vantro.StandIns.Backend;
using Vantro.StandIns.Phone;
using Vantro.StandIns.Samples;

namespace Vantro.Desktop;

/// <summary>The whole program but its window: the engine, the module, and the phone and backend that stand in around it.</summary>
public sealed class App : IDisposable
{
    private const string PublicProbe = "https://example.com/";

    private readonly AppOptions _options;
    private readonly string _token;
    private readonly Task<BackendServer>? _backend;

    /// <exception cref="StartupException">The data folder, the scene or the token will not do.</exception>
    public App(AppOptions options)
    {
        _options = options;
        _token = options.Token ?? (options is { ApiUrl: not null, HasHomeScreen: true }
            ? throw new StartupException("--api needs the user's token in VANTRO_TOKEN.")
            : RandomNumberGenerator.GetHexString(32));

        if (options.LockstepFrom is null) Task.Run(Look.SharedArt.StadiumAtNight.Texture.Prepare);
        ModuleStartup.RegisterContent();
        if (options.Scene is { } scene && !Scenes.Names.Contains(scene))
            throw new StartupException($"There is no scene \"{scene}\". The scenes are: {string.Join(", ", Scenes.Names)}.");

        OrRefuse(StartEngine);
        if (options.ApiUrl is null) _backend = Task.Run(StartBackend);
    }

    /// <summary>The built-in backend; null when another is used.</summary>
    public BackendServer? Backend { get; private set; }

    /// <summary>Starts the module; its first scene loads with the next tick.</summary>
    public void Start()
    {
        OrRefuse(() => Backend = _backend?.GetAwaiter().GetResult());
        if (_options.LockstepFrom is null) Backend?.WarmUpAsync(_token);
        SimulatedPhone.Start();
        if (_options.HasHomeScreen) HostApp.Start(_token, _options.Scene);
        else if (_options.Scene is { } scene) HostApp.OpenWhenReady(scene);

        // The built-in backend's site is found as another's would be, so that both take the same way.
        ModuleStartup.Start(ModuleAddresses.Beside(
            _options.ApiUrl ?? Backend!.ApiUrl.ToString(), _options.ProbeUrl ?? Backend?.ProbeUrl.ToString() ?? PublicProbe));
    }

    public void Dispose()
    {
        GameLoop.Quit();
        Backend?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    private static void OrRefuse(Action start)
    {
        try
        {
            start();
        }
        catch (IOException failure)
        {
            throw new StartupException(failure.Message.ReplaceLineEndings(" "));
        }
    }

    private void StartEngine() => GameLoop.Start(new EngineOptions
    {
        DataFolder = _options.DataFolder,
        Seed = _options.Seed,
        Log = _options.Log,
        StartDate = _options.LockstepFrom ?? DateTimeOffset.Now,
        Lockstep = _options.LockstepFrom is not null,
        Transport = _options.Transport,
    });

    private async Task<BackendServer> StartBackend()
    {
        var backend = await BackendServer.StartAsync(new BackendOptions
        {
            DataFolder = DataFolder.PathOf("Backend"),
            Token = _token,
            Clock = _options.LockstepFrom is null ? TimeProvider.System : new EngineTime(),
            Catalog = SampleCatalog.Create(),
            Warn = Log.Warning,
        });
        Log.Info("Started the built-in backend");
        return backend;
    }

    /// <summary>The engine's clock, for a backend that must keep time with a lockstep run.</summary>
    private sealed class EngineTime : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => Clock.Now.ToUniversalTime();
    }
}
