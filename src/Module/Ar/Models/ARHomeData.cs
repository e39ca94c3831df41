namespace AR_Resources.Home.Data;

/// <summary>The pictures that the home models share.</summary>
public sealed class ARHomeData : SingletonScriptable<ARHomeData>
{
    public Sprite[] soccerPlayerStatistics = [];

    /// <summary>The values that the module ships with.</summary>
    public static ARHomeData Shipped()
    {
        var art = new ArtFolder(typeof(ARHomeData));
        return new ARHomeData { soccerPlayerStatistics = [art["player_card_9"], art["player_card_10"], art["player_card_7"]] };
    }
}
