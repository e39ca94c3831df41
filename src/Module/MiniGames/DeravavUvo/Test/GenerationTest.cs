namespace Game.MiniGames.DeravavUvo.Test;

/// <summary>A developer's check of the weighted table: when it starts it rolls many pairs, and logs and counts the kind of each.</summary>
public sealed class GenerationTest : Behaviour
{
    /// <summary>Two ones, exactly one one, a double of two to six, and anything else.</summary>
    public static readonly string[] Kinds = ["1-1", "1-Any", "Double", "Any-Any"];

    [Authored] public int sampleCount = 1000;

    /// <summary>Where the counts are shown, if anywhere.</summary>
    [Authored] public RichText? report;

    /// <summary>How many pairs of each kind were rolled, in the order of <see cref="Kinds"/>.</summary>
    public int[] Tally { get; } = new int[Kinds.Length];

    public static int KindOf(DoubleDiceData pair) => (pair.primaryDice, pair.secondaryDice) switch
    {
        (1, 1) => 0,
        (1, _) or (_, 1) => 1,
        var (left, right) when left == right => 2,
        _ => 3,
    };

    protected override void OnStart()
    {
        for (var i = 0; i < sampleCount; i++)
        {
            var kind = KindOf(RandomDiceGenerator.RollDoubleDice());
            Tally[kind]++;
            Log.Info(Kinds[kind]);
        }

        report?.Text = string.Join('\n', Kinds.Select((kind, i) => $"{kind}: {Tally[i]}"));
    }
}
