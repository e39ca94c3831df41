using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.DataProtection;

namespace Vantro.Engine.Storage;

/// <summary>Secrets under keys, encrypted on disk in a folder that only the user can read.</summary>
public static class ProtectedStore
{
    public const string FolderName = "Protected";

    private static readonly Dictionary<string, string> Opened = [];
    private static readonly Lazy<string> Folder = new(() => Files.CreateOwnerOnlyFolder(DataFolder.PathOf(FolderName)).FullName);
    private static readonly Lazy<JsonObject> Sealed = new(() => SettingsFile.Read(FilePath));
    private static readonly Lazy<IDataProtector> Protector = new(CreateProtector);

    private static string FilePath => Path.Combine(Folder.Value, "secrets.json");
    private static string KeyFolder => Path.Combine(Folder.Value, "Keys");

    public static bool Has(string key) => Get(key) is not null;

    /// <summary>Reads the file and the keys on a worker, ahead of the first use: opening the keys takes tens of milliseconds.</summary>
    public static void OpenAhead() => Tasks.Ahead(() =>
    {
        _ = Sealed.Value;

        // The keys are read at the first protection, not when the protector is made.
        _ = Protector.Value.Protect([]);
    });

    /// <summary>The secret under a key; one that can no longer be decrypted counts as absent.</summary>
    public static string? Get(string key)
    {
        if (Opened.TryGetValue(key, out var secret)) return secret;
        if (Sealed.Value.ValueOr<string?>(key, null) is not { } cipherText) return null;

        try
        {
            return Opened[key] = Protector.Value.Unprotect(cipherText);
        }
        catch (CryptographicException)
        {
            Log.Warning($"The protected value \"{key}\" cannot be read and was dropped.");
            Sealed.Value.Remove(key);
            return null;
        }
    }

    public static void Set(string key, string secret)
    {
        // A host hands the same token over at every start; writing it again would only cost time.
        if (Get(key) == secret) return;

        Opened[key] = secret;
        try
        {
            Sealed.Value[key] = Protector.Value.Protect(secret);
            SettingsFile.Write(FilePath, Sealed.Value, ownerOnly: true);
        }
        catch (CryptographicException)
        {
            // The secret still serves this run; with the damaged keys gone, the next run makes new ones.
            Log.Warning($"The protected value \"{key}\" could not be stored.");
            if (Directory.Exists(KeyFolder)) Directory.Delete(KeyFolder, recursive: true);
        }
    }

    private static IDataProtector CreateProtector() =>
        DataProtectionProvider.Create(Files.CreateOwnerOnlyFolder(KeyFolder), keys =>
        {
            keys.SetApplicationName("Vantro");
            if (OperatingSystem.IsWindows()) keys.ProtectKeysWithDpapi();
        }).CreateProtector(nameof(ProtectedStore));
}
