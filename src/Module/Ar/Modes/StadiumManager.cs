namespace AR_Resources.Stadium;

/// <summary>The stadium scene's manager.</summary>
public sealed class StadiumManager : ArManager<StadiumManager>;
