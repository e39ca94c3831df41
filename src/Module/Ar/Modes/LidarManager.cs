using AR_Resources;

namespace AR_Home.Scripts.Lidar;

/// <summary>The depth-sensing home board scene's manager.</summary>
public sealed class LidarManager : ArManager<LidarManager>;
