namespace MiniGames.Multiplayer.Scripts.Enum;

/// <summary>Sample message codes for a game to start from.</summary>
public enum Sync { stateOne = 0, StateTwo = 1, StateThree = 2 }
