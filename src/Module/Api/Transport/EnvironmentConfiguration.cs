namespace Vantro.Module.Api.Transport;

/// <summary>Chooses the backend that the module talks to.</summary>
public sealed class EnvironmentConfiguration : SingletonDataAsset<EnvironmentConfiguration>
{
    public const string ResourcePath = nameof(EnvironmentConfiguration);

    public bool Log = true;
    public bool IsProduction;

    /// <summary>The resource path of the chosen backend's <see cref="HttpClientOptions"/>.</summary>
    public string OptionsPath => IsProduction ? HttpClientOptions.ProductionPath : HttpClientOptions.DevelopmentPath;
}
