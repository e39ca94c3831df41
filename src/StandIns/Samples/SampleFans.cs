/*
 * Supplies the fixed cast of fans for the catalog: one user, and rivals listed team by team
 * through FansOf.
 */
using Vantro.StandIns.Backend.Content;
using static Vantro.StandIns.Samples.SampleTeams;

namespace Vantro.StandIns.Samples;

/// <summary>The user and thirty rivals, with enough friends and enough fellow fans to fill a top five of each.</summary>
internal static class SampleFans
{
    public static Fan User { get; } = new("Deniz", Kuzeyspor);

    /// <summary>
    /// Friends come first within each team. The user is kept out of this list.
    /// </summary>
    public static IReadOnlyList<Fan> Rivals { get; } =
    [
        .. FansOf(Kuzeyspor, friends: ["Elif", "Mert", "Çağla"], others: ["Emre", "Zeynep", "Burak", "Şule", "Kaan", "İpek", "Oğuz"]),
        .. FansOf(Liman, friends: ["Selin", "Barış"], others: ["Ece", "Yiğit", "Defne", "Tolga", "Özge"]),
        .. FansOf(Yamacspor, friends: ["Can", "Gökçe"], others: ["Umut", "Aslı", "Kerem", "Nazlı", "Onur"]),
        .. FansOf(Ovakent, friends: ["Ayşe"], others: ["Doruk", "Pınar", "Sinan", "Ilgın", "Ömer"]),
    ];

    /// <summary>
    /// Friendship is looked up by name, so a name placed in both arrays would yield two fans, both
    /// marked as friends.
    /// </summary>
    private static IEnumerable<Fan> FansOf(int teamId, string[] friends, string[] others) =>
        friends.Concat(others).Select(name => new Fan(name, teamId, IsFriend: friends.Contains(name)));
}
