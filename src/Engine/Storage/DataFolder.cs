namespace Vantro.Engine.Storage;

/// <summary>The folder in which a run keeps everything that outlives it.</summary>
public static class DataFolder
{
    public static string Root { get; private set; } = "";

    public static string PathOf(string name) => Path.Combine(Root, name);

    internal static void Open(string path)
    {
        try
        {
            Root = Directory.CreateDirectory(path).FullName;
            File.Create(PathOf($"probe{Environment.ProcessId}.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (Files.IsFailure(failure) || failure is ArgumentException)
        {
            throw new IOException($"The data folder \"{path}\" cannot be used: {failure.Message}", failure);
        }
    }
}
