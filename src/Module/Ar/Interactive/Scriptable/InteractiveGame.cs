namespace Scriptable;

/// <summary>An AR game's id on the backend.</summary>
public sealed record InteractiveGame([property: Authored] GameType gameType, [property: Authored] int id);
