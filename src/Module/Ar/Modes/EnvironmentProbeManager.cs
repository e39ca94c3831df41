namespace AR_Resources.Home;

/// <summary>The home board scene's manager.</summary>
public sealed class EnvironmentProbeManager : ArManager<EnvironmentProbeManager>;
