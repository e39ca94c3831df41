namespace Game.MiniGames.VuzozevUdizad.Enums;

/// <summary>The three lanes, as the runner sees them.</summary>
public enum Line { Right, Middle, Left }

/// <summary>The kinds of obstacle, by how each is cleared: over, under, round, or up.</summary>
public enum ObstacleTypes { Jump, Slide, Wall, Ramp }
