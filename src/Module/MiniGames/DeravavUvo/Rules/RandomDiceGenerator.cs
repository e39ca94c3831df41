namespace Game.MiniGames.DeravavUvo.Rules;

/// <summary>The three ways of drawing a pair from the table.</summary>
public static class RandomDiceGenerator
{
    private static DoubleDiceData[] Table => DeravavUvoData.Instance.dicePossibilities;

    public static DoubleDiceData RollDoubleDice() => Weighted(Table, DeravavUvoData.Instance.totalFrequency);

    /// <summary>Every pair is equally likely.</summary>
    public static DoubleDiceData BalancedRollDoubleDice() => Table.GetRandomItem();

    /// <summary>A weighted draw among the pairs that share one die, which completes a half-stopped roll.</summary>
    public static DoubleDiceData RollSingleDice(int determinedNumber, bool determinedIsPrimary)
    {
        var matching = Array.FindAll(Table, pair => (determinedIsPrimary ? pair.primaryDice : pair.secondaryDice) == determinedNumber);
        return Weighted(matching, matching.Sum(pair => pair.frequency));
    }

    private static DoubleDiceData Weighted(DoubleDiceData[] pairs, int totalWeight)
    {
        var draw = Rng.Below(0, totalWeight);
        foreach (var pair in pairs)
        {
            draw -= pair.frequency;
            if (draw < 0) return pair;
        }

        return Table[^1];
    }
}
