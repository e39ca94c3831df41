namespace MiniGames.Multiplayer.Data;

/// <summary>The options of a room that a player creates; its times are in milliseconds.</summary>
public sealed class SerializableRoomOptions
{
    public int maxPlayers = 4;
    public bool cleanupCacheOnLeave = true;
    public bool isOpen = true;
    public bool isVisible = true;
    public int playerTtl = 10000;
    public int emptyRoomTtl = 10000;
    public bool publishUserId = true;
    public bool suppressRoomEvents;
    public bool selectedNullProperties = true;
}

/// <summary>The limits and defaults of rooms.</summary>
public sealed class NetworkData : SingletonScriptable<NetworkData>
{
    public int minPlayers = 2;
    public int maxPlayers = 12;

    internal readonly SerializableRoomOptions _defaultOptions = new();

    public static string generatedRoomName => $"Room {Rng.Below(1000, 10000)}";
}

/// <summary>A character to choose, and the template that shows it.</summary>
public sealed record CharacterData(string name, SceneObject showModel);

/// <summary>The characters of the lobby.</summary>
public sealed class SampleGameData : SingletonScriptable<SampleGameData>
{
    public CharacterData[] characters = [];

    /// <summary>A stored choice that no longer exists counts as the first character.</summary>
    public string GetSelectedCharacterName() => (characters.ElementAtOrDefault(GlobalLocalDatabase.lastSelectedCharacter.Value) ?? characters[0]).name;
}
