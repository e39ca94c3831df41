namespace Vantro.StandIns.Backend.Content;

/// <summary>Someone on the scoreboards: the user, or a rival who may be the user's friend.</summary>
public sealed record Fan(string Name, int TeamId, bool IsFriend = false);
