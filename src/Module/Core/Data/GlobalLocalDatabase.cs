namespace Vantro.Module.Core.Data;

/// <summary>The stored settings that no single game owns.</summary>
public static class GlobalLocalDatabase
{
    public const string NoToken = "None";

    /// <summary>The user's access token. It lives in the protected store and must never be logged or shown.</summary>
    public static readonly StringPref LocalToken = new ProtectedStringPref(NoToken, "LocalToken");

    public static readonly IntPref lastSelectedCharacter = new(0, "lastSelectedCharacter");
    public static readonly StringPref userName = new("", "userName");
    public static readonly StringPref email = new("", "email");
    public static readonly FloatPref SFX_Volume = new(0.5f, "SFX_Volume");
    public static readonly FloatPref MusicVolume = new(0.75f, "MusicVolume");

    /// <summary>The host has handed over a token in this run.</summary>
    public static bool tokenHandled { get; set; }
}
