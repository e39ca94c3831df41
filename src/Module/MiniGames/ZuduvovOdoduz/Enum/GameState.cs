namespace Game.MiniGames.ZuduvovOdoduz.Enum;

/// <summary>The steps of an attempt: waiting, lamps coming on, lamps out, the result, and a jump start.</summary>
public enum GameState { AwakeAndIdle, Play, Stop, End, Fail }
