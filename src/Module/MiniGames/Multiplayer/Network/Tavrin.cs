namespace MiniGames.Multiplayer.Network;

/// <summary>Receives one game's remote calls; one of each kind outlives scene loads.</summary>
public abstract class TvnRcpManagerBase<T> : PersistentObjects<T> where T : TvnRcpManagerBase<T>
{
    public abstract void GameManagerSync(object[] obj);
}

/// <summary>The codes, keys and colours that bind whatever network service is put under this layer.</summary>
public static class TavrinConfig
{
    public const byte SYNC_EVENT = 0;
    public const byte SYNC_ANIM = 1;
    public const string SELECTED_CHARACTER_KEY = "SelectedCharacter";
    public const string PLAYER_READY_KEY = "IsPlayerReady";
    public const string PLAYER_LOADED_LEVEL_KEY = "PlayerLoadedLevel";
    public const string CONNECTION_STATUS_MESSAGE_ROOT = "  Connection Status: ";
    public const string EMPTY_OBJECT_NAME = "EmptyView";
    public const string HUNDRED_ONE_TVN_MANAGER = "OneHundredRpcManager";

    private static readonly Color[] Choices =
        [new(1f, 0f, 0f), new(0f, 1f, 0f), new(0f, 0f, 1f), new(1f, 235f / 255f, 4f / 255f), new(0f, 1f, 1f), new(0.5f, 0.5f, 0.5f), new(1f, 0f, 1f), Color.White];

    public static Color GetColor(int colorChoice) => (uint)colorChoice < Choices.Length ? Choices[colorChoice] : Color.Black;
}

/// <summary>The place for a network service's callbacks.</summary>
public class TavrinCallbacks : Behaviour;

/// <summary>The place for a network service's connection.</summary>
public static class TavrinManager;

/// <summary>The place for extensions of a network service's types.</summary>
public static class TavrinExtensions;

/// <summary>Operations that need a network service, and do nothing without one.</summary>
public static class TavrinHelper
{
    public static void SpawnEmpty() { }
}
