namespace Vantro.Module.Framework.Registry;

/// <summary>Tells the menu that some game has opened or closed.</summary>
public static class CoreGameDispatcher
{
    public static Signal OpenGame { get; } = new();
    public static Signal CloseGame { get; } = new();

    public static void StartGameEvent() => OpenGame.Raise();

    public static void EndGameEvent() => CloseGame.Raise();

    public static void Reset()
    {
        OpenGame.Clear();
        CloseGame.Clear();
    }
}
