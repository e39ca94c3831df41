namespace Game.MiniGames.DeravavUvo.Data;

/// <summary>A pair of dice, left and right, and its weight in a weighted draw.</summary>
public sealed record DoubleDiceData(int primaryDice, int secondaryDice, int frequency = 25)
{
    /// <summary>The weight of a pair that was rolled and not drawn from the table; no rule reads it.</summary>
    public const int RolledFrequency = 50;

    public string name => $"0{primaryDice}:0{secondaryDice}";
}

/// <summary>The weighted table of pairs, the length of a turn, and the bots' temper.</summary>
public sealed class DeravavUvoData : SingletonScriptable<DeravavUvoData>
{
    public DoubleDiceData[] dicePossibilities =
        [.. from left in Enumerable.Range(1, 6) from right in Enumerable.Range(1, 6) select new DoubleDiceData(left, right, DefaultWeight(left, right))];

    public int turnTime = 30;
    public int minBotDecisionTime = 3;

    /// <summary>A bot waits fewer seconds than this.</summary>
    public int maxBotDecisionTime = 7;

    /// <summary>The percent chance that a bot spends its joker on two ones.</summary>
    public int botJokerDecisionRate = 65;

    /// <summary>The percent chance that a bot passes after a roll.</summary>
    public int botEndGameDecisionRate = 45;

    private int _totalFrequency;

    public int totalFrequency => _totalFrequency != 0 ? _totalFrequency : _totalFrequency = dicePossibilities.Sum(pair => pair.frequency);

    private static int DefaultWeight(int left, int right) => left == 1 ? 15 : right == 1 ? 20 : left == right ? 60 : 50;
}

/// <summary>The two phases of a game.</summary>
public enum GameState { SequenceDetermination = 0, Play = 1 }

/// <summary>The game's fixed texts.</summary>
public static class OneHundredStrings
{
    public const string FULL_JOKER_RIGHT = "Joker hakkınız dolu!";
}
