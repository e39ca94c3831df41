namespace Vantro.StandIns.Phone;

/// <summary>What the app round the module has stored for the home board: a finished match, and a prize draw that this phone wins.</summary>
internal static class SampleSettings
{
    private const string Draw = "12";

    private static readonly string[] StatLines =
    [
        "Koray Buzlu;son 5 maçta;6 gol attı",
        "Aras Poyraz;bu sezon 6 maçta;kalesini kapattı",
        "Harun Kutup;%91 isabetle;64 pas verdi",
        "Kuzeyspor;evinde 9 maçtır;yenilmiyor",
    ];

    /// <summary>Leaves alone whatever is stored already.</summary>
    public static void Store()
    {
        Offer("gambleID", Draw);
        Offer("isWinner" + Draw, 1);
        Offer("winnerNumber" + Draw, "KZY-4827");
        Offer("MatchEnded", 1);
        Offer("Layout", 2);
        Offer("PlayerNames", "Mert Tayfun,Onur Kırağı,Rıza Dolu,Selim Sis,Tan Yıldız,Umut Ayazlı,Yiğit Bora");
        foreach (var (i, line) in StatLines.Index())
        {
            Offer($"statLine{i + 1}", line);
            Offer($"visual{i + 1}", $"{i}");
        }
    }

    private static void Offer(string key, string value) => StoredSettings.Set(key, StoredSettings.GetString(key, value));

    private static void Offer(string key, int value) => StoredSettings.Set(key, StoredSettings.GetInt(key, value));
}
