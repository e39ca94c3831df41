namespace Game.MiniGames.DeravavUvo.Enum;

/// <summary>The code with which each message begins.</summary>
public enum Sync { SayHello = 0, SayHi = 1, StartGame = 2, NotifyTurnChange = 3, SyncTurnScore = 4 }
