namespace Game.MiniGames.RoruVediru.Entity.Opponent;

/// <summary>What the opponent is about: getting behind the ball, shooting, or falling back.</summary>
public enum OpponentState { RotatingForGoalPosition = 0, RunGoalPosition = 1, RotatingForGoal = 2, RunGoal = 3, RotatingBackEnemyTower = 4 }
