using Game.MiniGames.RoruVediru.Core;

namespace Game.MiniGames.RoruVediru.Data;

/// <summary>What goals are worth in points and seconds, and how long a match lasts.</summary>
public sealed class SpinFootballData : GameScriptable<SpinFootballData, GameManager>
{
    [Authored] public AudioClip? goal;

    /// <summary>For a goal by the player.</summary>
    [Authored] public int scorePerOwnGoal = 10;

    [Authored] public int scorePerOpponentGoal = -5;
    [Authored] public int countdownIncreasePerGoal = 5;
    [Authored] public int countdownDecreasePerGoal = -10;
    [Authored] public int countdownInSeconds = 60;
    [Authored] public int maxCountdown = 90;
}

/// <summary>How the match stands for the player, by goals.</summary>
public enum MatchState { Win = 0, Draw = 1, Lose = 2 }
